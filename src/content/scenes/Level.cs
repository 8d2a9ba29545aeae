/*
 * Assembles a playable level under a root entity and wraps it as a scene definition. The
 * constructor makes the services, player, picture and interface first, then the hub that refers to
 * them, and then the managers that need the hub. Define's callback runs that constructor, lets the
 * caller furnish the level, and then does the work that depends on the furniture: baking the
 * creatures' floors and collecting what is to be saved. The helpers called by the constructor read
 * its properties, so they work only once those have been set.
 */
namespace Quillnox.Content;

/// <summary>What every level has besides its scenery: the services, the player, the interface and the managers.</summary>
public sealed partial class Level
{
    /// <summary>
    /// The order of these steps matters, since many read properties set by earlier ones. Without
    /// given states the player gets the strafing set.
    /// </summary>
    public Level(Entity root, Vector3 start, float yaw, PlayerStatesGroup? states = null)
    {
        Root = root;
        Services = root.Adopt(Content.Services.Build());
        Player = new PlayerRig(root, start, yaw, states ?? PlayerRig.Strafing());
        Look = root.Child("Look").Add(Looks.Standard());
        // Needs both the effect volume and the player's eyes, so it follows them.
        Look.Entity.Add(GameOptions.ForPicture(Look, Player.Eyes));
        Hud = new Hud(root);
        Touch = root.Adopt(TouchControls.Build()).Add(new CanvasGroup());

        Managers = root.Child("Managers").With(new ScreenshotCapturer());
        // NewHub reads Look, Root and Hud, which must be set by now.
        Hub = Managers.Add(NewHub());
        AddIconModules();
        // Gear gets a level that is still being built: the player, interface and hub are there,
        // but Presence, Saves, Inventory, Objectives and ScareModels are still null.
        Gear.Issue(this);
        Hub.GraphicReferencesRaw.AddRange(Hud.AddLockPanels());
        Presence = Managers.Add(new PlayerPresenceManager { Player = Player.Entity });
        Saves = Managers.Add(new SaveGameManager { SavingIcon = Hud.SavingIcon });
        // Adds the item objects to the references in Saves, so it must come after that manager.
        Inventory = AddInventory();
        Objectives = Managers.Add(StoryPanels.Objectives(Hud));
        AddStorytelling();
        // Comes last, so the menus get a level whose managers are all in place.
        Hud.ConnectMenus(this);
    }

    public Entity Root { get; }
    public Entity Services { get; }
    public PlayerRig Player { get; }
    public Hud Hud { get; }

    /// <summary>The on-screen controls.</summary>
    public CanvasGroup Touch { get; }

    /// <summary>The global effect volume.</summary>
    public EffectVolume Look { get; }

    public Entity Managers { get; }
    public GameManager Hub { get; }
    public PlayerPresenceManager Presence { get; }
    public SaveGameManager Saves { get; }
    public Inventory Inventory { get; }
    public ObjectiveManager Objectives { get; }

    /// <summary>The box within which creatures can walk. Its floors are baked once the level has been furnished.</summary>
    public Bounds? CreatureRange { get; set; }

    /// <summary>A scene with the player at <paramref name="start"/>, and whatever <paramref name="furnish"/> adds.</summary>
    public static SceneDefinition Define(
        string name,
        Vector3 start,
        float yaw,
        Action<Level> furnish,
        Func<PlayerStatesGroup>? states = null
    ) =>
        new(
            name,
            root =>
            {
                // The states come from a function and not as a ready group, so it is asked again
                // each time the scene is built.
                var level = new Level(root, start, yaw, states?.Invoke());
                furnish(level);
                // Read after furnishing, because that is where a level can set its range. With no
                // range nothing is baked.
                if (level.CreatureRange is { } range)
                    Patrols.Bake(root, range);
                // Collected last, so that things added by furnish are included.
                level.Saves.worldSaveables = SaveTokens.Collect(root);
            }
        );

    /// <summary>
    /// Connects the hub to the panels, bars and pointers that Hud has already made. It also adds
    /// the "Hurt look" child to the root, so a second call would leave a second one there.
    /// </summary>
    private GameManager NewHub() =>
        new()
        {
            GlobalPPVolume = Look,
            HealthPPVolume = Root.Child("Hurt look").Add(Looks.Hurt()),
            BackgroundFade = Hud.Fader,

            GamePanel = Hud.GamePanel,
            HUDPanel = Hud.MainPanel,
            AlertsPanel = Hud.AlertsPanel,
            InventoryPanel = Hud.InventoryPanel,
            TabPanel = Hud.TabPanel,
            OverlaysParent = Hud.Overlays,
            PausePanel = Hud.PausePanel,
            DeadPanel = Hud.DeadPanel,
            SaveGameButton = Hud.SaveButton,
            LoadGameButton = Hud.LoadButton,

            HealthBar = Hud.HealthBar,
            HealthPercent = Hud.HealthPercent,
            Hearthbeat = Hud.Heartbeat,
            StaminaSlider = Hud.Stamina,
            HintMessageGroup = Hud.Hint,
            ControlsInfoPanel = Hud.ControlHints,

            ReticleImage = Hud.Reticle,
            InteractInfoPanel = Hud.InteractInfo,
            FloatingIcons = Hud.FloatingIcons,
            ExamineHotspots = Hud.Hotspots,
            InteractProgress = Hud.InteractProgress,
            PaperPanel = Hud.Paper,
            PaperText = Hud.PaperText,
            PaperFadeSpeed = 5,
            ExamineInfoPanel = Hud.ExamineInfo,
            ExamineText = Hud.ExamineText,
            ExamineFadeSpeed = 4,

            PointerImage = Hud.Pointer,
            NormalPointer = new(Markers.Pointer, new(72)),
            HoverPointer = new(Markers.Hand, new(56)),
            ClickPointer = new(Markers.Click, Markers.Clicked, new(56)),
            DragVerticalPointer = new(Markers.DragUp, Markers.DraggingUp, new(56)),
            DragHorizontalPointer = new(Markers.DragAcross, Markers.DraggingAcross, new(56)),
        };
}
