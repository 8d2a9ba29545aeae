/*
 * Makes saves, then lets the disk fail or alters the files, and checks what saving, listing,
 * loading and continuing do next. FailingDisk throws from a chosen operation until Recover is
 * called, while Edit and direct writes damage files already finished. Saving and listing run
 * alongside the game, so tests step it until they are done. Errors a test expects are named with
 * AllowError.
 */
using System.Diagnostics;
using static Quillnox.Tests.SaveBench;

namespace Quillnox.Tests;

/// <summary>Saves on disk: their folders, their cipher, and what failures and damage do to them.</summary>
public class SaveFileTests
{
    /// <summary>
    /// Steps the game until the task is complete, so reading Result cannot block the thread the
    /// game runs on. The latest save comes first.
    /// </summary>
    private static SavedGameInfo[] List(Play play)
    {
        var listing = SaveGameManager.SaveGameReader.ReadAllSaves();
        play.Until(() => listing.IsCompleted);
        return listing.Result;
    }

    /// <summary>
    /// Fails a save from its first operation, then from its second, and so on until one meets no
    /// failure. After each round the newest listed save must be readable: the previous one if
    /// saving failed, the new one if not. The folder names show that PreviousScenePersistency gives
    /// numbered folders even with SingleSave.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "Save_000")]
    [InlineData(false, false, true, "Save_000")]
    [InlineData(true, true, false, "Save_OldRoom")]
    [InlineData(true, false, false, "Save_")]
    [InlineData(true, false, true, "Save_000")]
    public void AFailureAtAnyOperationLeavesAWholeSave(bool single, bool byScene, bool persistent, string firstFolder)
    {
        var disk = new FailingDisk();
        var settings = new SerializationAsset
        {
            SingleSave = single,
            UseSceneNames = byScene,
            PreviousScenePersistency = persistent,
        };
        using var play = Play.In(Playing.Room("Old Room"), settings, disk).AllowError("could not be saved");
        Assert.Equal(firstFolder, play.Save());

        int failures = 0;
        SaveGameManager.Instance.OnSaveFailed += () => failures++;
        // HasFailed still tells of the round just ended, as Recover leaves it set and FailFrom
        // clears it. The test for 0 lets the first round start.
        for (int operation = 0; operation == 0 || disk.HasFailed; operation++)
        {
            // A second passes between saves so that their times differ and the newer one sorts
            // first.
            var (before, failuresBefore) = (List(play.Seconds(1))[0], failures);
            disk.FailFrom(operation);
            SaveGameManager.SaveGame(autosave: false);
            play.Until(() => !SaveGameManager.IsSaving);
            // Only once the save is over, or its last operations would succeed.
            disk.Recover();

            var newest = List(play)[0];
            // A failure need not mean a lost save, so the event is compared with the list: the
            // newest id stays the same exactly when OnSaveFailed was raised.
            Assert.Equal(failures > failuresBefore, newest.Id == before.Id);
            var reading = SaveGameManager.TryDeserializeGameStateAsync(newest.Foldername);
            play.Until(() => reading.IsCompleted);
            Assert.Null(reading.Exception);
        }
        // Guards against a loop that ends early because saving hardly touched the disk.
        Assert.True(failures >= 6);
    }

    [Fact]
    public void AFailedSaveTellsThePlayerEndsTheIconAndLeavesTheExitUsable()
    {
        var disk = new FailingDisk();
        var exit = new LevelInteract { NextLevelName = "Next" };
        using var play = Play.In(
            Playing.Room("Room", level => level.Root.Child("Exit").Add(exit)),
            disk: disk,
            others: Playing.Room("Next")
        );
        disk.FailFrom(0);
        exit.SwitchLevel();
        play.AllowError("could not be saved").Seconds(3);
        // Three seconds on, the hint is fully shown and the saving icon has faded out.
        Assert.Equal((1f, 0f), (play.Hub.HintMessageGroup.Alpha, SaveGameManager.Instance.SavingIcon!.Alpha));

        disk.Recover();
        play.Save();
        // The successful save must not set off the exit that failed before; the player has to use
        // it again.
        Assert.Equal("Room", play.Seconds(2).Scene);
        exit.SwitchLevel();
        play.UntilPlaying("Next");
    }

    [Fact]
    public void SavesRunInTurnAndTakeFreeFolders()
    {
        using var play = Play.In(_ => { });
        // Three requests without a wait between them have to queue up and take Save_000 to
        // Save_002.
        for (int i = 0; i < 3; i++)
            SaveGameManager.SaveGame(autosave: i == 0);
        play.Until(() => !SaveGameManager.IsSaving);
        _ = SaveGameManager.SaveGameReader.RemoveSave("Save_001");

        // The removed Save_001 leaves a gap that is not filled; numbering goes on after the
        // highest folder.
        Assert.Equal("Save_003", play.Seconds(1).Save());
        Assert.Equal(
            [("Save_003", false), ("Save_000", true), ("Save_002", false)],
            List(play).Select(save => (save.Foldername, save.IsAutosave))
        );
    }

    /// <summary>
    /// Decrypts with the openssl program, which must be installed, so the format is checked apart
    /// from the game's own code. The order of the properties counts too.
    /// </summary>
    [Fact]
    public void AnEncryptedSaveIsPlainAesWithAZeroVector()
    {
        const string Key = "0123456789abcdef";
        using var play = Play.In(_ => { }, new() { EncryptSaves = true, EncryptionKey = Key });
        string file = PathOf(play.Save(), "Save.bin");
        // openssl wants the key in hex: 16 characters give 16 bytes, or 32 digits, which is the
        // size AES-128 needs.
        string key = Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(Key));
        string[] arguments = ["enc", "-d", "-aes-128-cbc", "-K", key, "-iv", new('0', 32), "-in", file];
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true }
        )!;

        var info = SaveJson.Parse(openssl.StandardOutput.ReadToEnd());
        Assert.Equal(
            "id scene dateTime timePlayed saveType data thumbnail",
            string.Join(' ', info.Properties().Select(p => p.Name))
        );
        play.SaveAndLoad();
    }

    /// <summary>
    /// ../Save_000/Data.bin does exist, being the good save's data, so that case must be refused
    /// for where it points and not for a missing file.
    /// </summary>
    [Theory]
    [InlineData("data", "../Save_000/Data.bin")]
    [InlineData("data", "/etc/passwd")]
    [InlineData("scene", "Nowhere")]
    [InlineData("scene", "LevelManager")]
    [InlineData("dateTime", "yesterday")]
    [InlineData("id", null)]
    public void ASaveThatCannotBeTrustedIsLeftOutAndHidesNoOther(string key, string? value)
    {
        using var play = Play.In(_ => { });
        var (good, bad) = (play.Save(), play.Save());
        Edit(PathOf(bad, "Save.bin"), info => info[key] = value);
        Assert.Equal(good, Assert.Single(List(play)).Foldername);
        Assert.Equal(1, SaveGameManager.SaveGameReader.DamagedSaves);
    }

    /// <summary>
    /// The first text is cut off; the second parses, but its id does not match the one in Save.bin.
    /// </summary>
    [Theory]
    [InlineData("{ \"id\": ")]
    [InlineData("{ \"id\": \"another\" }")]
    public void AnUnreadableSaveLeadsToTheMenuWithAMessage(string content)
    {
        using var play = Play.In(_ => { });
        string folder = play.Save();
        File.WriteAllText(PathOf(folder, "Data.bin"), content);
        play.Hub.LoadGameState("Room", folder);

        // The extra frame lets the menu set its notice after the scene has changed.
        play.Until(() => play.Scene == "MainMenu").Frames();
        Assert.NotEmpty(play.Find<MainMenuManager>().Notice);
        Assert.Equal(content, File.ReadAllText(PathOf(folder, "Data.bin")));
    }

    [Fact]
    public void ADamagedRecordDoesNotStopTheRest()
    {
        using var play = Play.In(level => AddCrates(level, "Damaged", "Missing", "Sound"));
        play.Find("Sound").Transform.Position = Vector3.One;
        play.Player.PlayerHealth.OnApplyDamage(40);
        string folder = play.Save();
        Edit(
            PathOf(folder, "Data.bin"),
            state =>
            {
                // Records are keyed by object name and component type, as in
                // Damaged.SaveableObject.
                var records = (JObject)state["worldState"]!["worldSaveables"]!;
                records["Damaged.SaveableObject"] = "nonsense";
                records.Remove("Missing.SaveableObject");
                state["playerData"]!["position"]!["x"] = "NaN";
            }
        );

        // One error is expected for each kind of damage; the sound crate and the health of 100 -
        // 40 = 60 must still load.
        play.AllowError("is damaged").AllowError("Could not find saveable").AllowError("[Token Error]");
        play.Hub.LoadGameState("Room", folder);
        play.Until(() => play.Scene != "Room").UntilPlaying("Room");
        Assert.Equal((Vector3.One, 60), (play.Find("Sound").Transform.Position, play.Player.PlayerHealth.Health));
    }

    /// <summary>
    /// A damaged crate leaves the player at the saved x = 3; a damaged position puts the player at
    /// x = 0 instead.
    /// </summary>
    [Theory]
    [InlineData("worldState.worldSaveables['Crate.SaveableObject']", 3)]
    [InlineData("playerData.position.x", 0)]
    public void ContinueSkipsADamagedRecordAndPlaysOn(string record, float x)
    {
        using var play = Play.In(level => AddCrates(level, "Crate"));
        string folder = play.Teleport(new(3, 0, 0)).Save();
        Edit(PathOf(folder, "Data.bin"), state => state.SelectToken(record)!.Replace("NaN"));

        Assert.Equal("playing Room", ResumeVerb.Resume(play.Relaunch("MainMenu")));
        Assert.Equal(x, play.Position.X, 0.01f);
        // Standing on the ground a second later shows that no NaN reached the player's movement.
        Assert.True(play.Seconds(1).Player.PlayerStateMachine.IsGrounded);
    }

    /// <summary>Fails every operation from one on, which also leaves the files as a kill at that moment would.</summary>
    private sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Counts down to the failure: with 2, two operations pass and the third throws. It then
        /// stays below zero, so later ones throw too.
        /// </summary>
        private int operationsLeft = int.MaxValue;

        public bool HasFailed { get; private set; }

        public void FailFrom(int operation) => (operationsLeft, HasFailed) = (operation, false);

        public void Recover() => operationsLeft = int.MaxValue;

        /// <summary>
        /// Throws ahead of the operation, so the failing one leaves no trace on the disk.
        /// </summary>
        protected override void Before(string path)
        {
            if (operationsLeft-- > 0)
                return;
            HasFailed = true;
            throw new IOException("The disk is full.");
        }
    }
}
