/*
 * Plays the kitchen from the first scare to the thrown kettle. Kitchen calls its steps in an order
 * that matters: the door is opened first, the bandage is made before it is dropped, and the tape
 * and bobby pins taken here are spent by later steps elsewhere in the route. The steps act through
 * play, check the world with Expect, and mark what should be seen with Checkpoint.
 */
namespace Quillnox.Playtest;

public sealed partial class StoryRoute
{
    private void Kitchen()
    {
        WorkTheKitchen();
        TakeTheTape();
        UnlockTheBackDoor();
        TakeBobbyPins();
        TryLighterAndCandle();
        CutOpenTheParcel();
        CraftBandage();
        DropAndFetchBandage();
        ThrowTheKettle();
    }

    private void WorkTheKitchen()
    {
        play.Open("Kitchen door").GoTo(new(3.9f, House.GroundFloor, -2)).Seconds(0.3f);
        Checkpoint("Blows on the back door");
        // Both signs are needed: the scare must have fired, and the name of the breaking-in clip
        // must be among the sounds heard so far.
        play.Expect(Scared("Kitchen scare") && play.Heard.Contains(CreatureSounds.BreakingIn.Name)).Seconds(2);
        play.Open("Larder cupboard/Left drawer").Open("Larder cupboard/Right drawer");
        play.Open("Larder cupboard/Left door hinge/Left door").Open("Larder cupboard/Right door hinge/Right door");
        play.GoTo(new(4.2f, House.GroundFloor, -1.9f)).LookAt("Larder cupboard");
        Checkpoint("Cupboard opened");
        play.Close("Larder cupboard/Left door hinge/Left door").Close("Larder cupboard/Right door hinge/Right door");
        play.Close("Larder cupboard/Left drawer").Close("Larder cupboard/Right drawer");

        // The stopcock is judged by its effect, as the drip must fall below a volume of 0.01, and
        // the damper likewise by the embers lighting.
        play.Open("Stopcock").Expect(play.Find<AudioSource>("Kitchen/Drip").Volume < 0.01f);
        play.Open("Range damper").Expect(play.Find<SimpleLight>("Range embers").LightState);
        Checkpoint("Range damper pulled");
    }

    /// <summary>
    /// WatchTheTape picks this tape for the recorder, so it has to be carried out of the kitchen.
    /// </summary>
    private void TakeTheTape() => play.Use("Video tape").Expect(play.Carries(Items.VideoTape));

    private void UnlockTheBackDoor()
    {
        // The door is tried before the key is in hand, which proves that it starts locked.
        play.TryLocked("Back door");
        Checkpoint("Back door locked");
        play.Open("Sideboard/Left drawer").Approach("Back door key");
        Checkpoint("Drawer dragged");
        // The key lies in the drawer, so the drawer is shut only after the key has been taken.
        play.Use("Back door key").Expect(play.Carries(Items.BackDoorKey)).Close("Sideboard/Left drawer");
        play.Open("Sideboard/Left door hinge/Left door").Close("Sideboard/Left door hinge/Left door");
        play.Unlock("Back door").Open("Back door");
        Checkpoint("Back door unlocked");
    }

    private void TakeBobbyPins()
    {
        play.Approach("Tin of bobby pins").Seconds(0.3f);
        Checkpoint("Tin of bobby pins");
        // The exact count matters later: PickTheBedroomLock waits for it to fall from 3 to 2.
        play.Use("Tin of bobby pins").Expect(play.Count(Items.BobbyPins) == 3);
    }

    private void TryLighterAndCandle()
    {
        play.Use("Lighter").Use("Candle").Equip(Items.Lighter);
        // Lighting is waited for by its flag, with up to 30 allowed, because a fixed pause could
        // end before the flame is there.
        play.Until(() => play.Find<LighterItem>().flameIgnited, within: 30);
        Checkpoint("Lighter");
        play.Equip(Items.Candle);
        // The control stays down while the animator is awaited, since the focus pose has to be
        // reached during the hold.
        play.Holding(
            Controls.ADS,
            () => play.Until(() => play.Find<CandleItem>().Animator.IsIn("CandleFocus")).Seconds(0.5f)
        );
        Checkpoint("Candle");
        // Changing to the flashlight must put the candle out, which is known by the sound of it
        // being blown.
        play.Equip(Items.Flashlight).ExpectHeard(GearSounds.CandleBlow);
    }

    private void CutOpenTheParcel()
    {
        play.Use("PocketKnife").Equip(Items.PocketKnife).StandBefore("Parcel", 0.75f);
        Checkpoint("Pocket knife");
        Break("Parcel", Controls.FIRE, picture: "Slashing the parcel");
        play.Equip(Items.Flashlight);
    }

    private void CraftBandage()
    {
        play.Use("Cloth").Use("Spirit").Use("Kitchen batteries");
        play.OpenInventory().Combine(Items.Cloth, Items.Spirit).Expect(play.Carries(Items.Bandage));
        Checkpoint("Bandage");
        play.CloseInventory();
    }

    private void DropAndFetchBandage()
    {
        play.Drop(Items.Bandage).Seconds(1.5f).Expect(!play.Carries(Items.Bandage));
        // The bandage has had 1.5 seconds to fall; it is looked up again after the picture so that
        // the approach uses the entity as it then is.
        play.Approach(Dropped());
        Checkpoint("Dropped");
        play.Approach(Dropped()).Press(Controls.USE).Expect(play.Carries(Items.Bandage));

        Entity Dropped() =>
            play
                .World.Scenes.Active.Root.AllBelow<InteractableItem>()
                .Last(item => item.PickupItem == Items.Bandage.GUID)
                .Entity;
    }

    private void ThrowTheKettle()
    {
        // The target is an offset from the room's own position, so it follows the kitchen if that
        // is moved.
        var corner = play.Find("Kitchen").Transform.Position + new Vector3(2.2f, 0.9f, 0.6f);
        play.Grab("Kettle").LookAt(corner).Seconds(0.5f);
        Checkpoint("Holding the kettle");
        // Forgets earlier sounds, so that an impact from before the throw cannot satisfy the check
        // below.
        play.Heard.Clear();
        // A sleeping body has come to rest, so by then the kettle has landed.
        play.Throw(corner).Until(() => play.Find<Body>("Kettle").IsSleeping);
        play.ExpectHeard(ImpactSounds.MetalImpacts);
    }
}
