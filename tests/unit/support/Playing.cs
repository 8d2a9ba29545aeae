namespace Quillnox.Tests;

/// <summary>Ways for a test to start a <see cref="Play"/> in the middle of things.</summary>
public static class Playing
{
    extension(Play)
    {
        /// <summary>A bare floor with the player at the origin, facing +Z, and whatever the test adds.</summary>
        public static Play In(
            Action<Level> furnish,
            SerializationAsset? saves = null,
            Disk? disk = null,
            bool touch = false,
            int framesPerSecond = 60
        ) => Play.In(Room("Room", furnish), saves, disk, touch, framesPerSecond);

        /// <summary>A level, with the player in control. The shipped scenes and <paramref name="others"/> can be loaded from it.</summary>
        public static Play In(
            SceneDefinition scene,
            SerializationAsset? saves = null,
            Disk? disk = null,
            bool touch = false,
            int framesPerSecond = 60,
            params SceneDefinition[] others
        )
        {
            var data = new TempFolder();
            var settings = GameContent.Settings(data.Path) with
            {
                Scenes = [scene, .. others, .. GameContent.Scenes],
                Resources = GameContent.BuiltIn(saves ?? GameContent.SaveSettings),
                Disk = disk ?? new(),
                TouchMode = touch,
            };
            return new Play(settings, scene.Name)
            {
                Cleanup = data.Dispose,
                FrameTime = 1f / framesPerSecond,
            }.UntilPlaying(scene.Name);
        }
    }

    extension(Play play)
    {
        public Play Teleport(Vector3 position, float yaw = 0)
        {
            play.Hub.PlayerPresence.SetPlayerTransform(position, new(yaw, 0));
            return play.Frames(2);
        }

        public Play Give(Item item, int quantity = 1, ItemCustomData? data = null) =>
            play.Expect(play.Inventory.AddItem(item.GUID, quantity, data), $"room for {item}");

        /// <summary>Saves, and says in which folder.</summary>
        public string Save()
        {
            string? folder = null;
            SaveGameManager.Instance.OnGameSaved += saved => folder = saved;
            SaveGameManager.SaveGame(autosave: false);
            play.Until(() => folder is not null);
            return folder!;
        }

        /// <summary>Saves and loads, which makes every entity anew.</summary>
        public Play SaveAndLoad()
        {
            var scene = play.World.Scenes.Active;
            play.Hub.LoadGameState(scene.Name, play.Save());
            return play.Until(() => play.World.Scenes.Active != scene).UntilPlaying(scene.Name);
        }
    }

    public static SceneDefinition Room(string name, Action<Level>? furnish = null) =>
        Level.Define(
            name,
            Vector3.Zero,
            yaw: 0,
            level =>
            {
                level.Root.Child("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(80, 1, 80) });
                furnish?.Invoke(level);
            }
        );
}
