/*
 * Names the objectives and builds the asset that lists them with their steps. All passes each key
 * through Goal, which derives the text keys from it. HouseStory's chapters refer to the same goals
 * and repeat the step names as plain strings, so a step renamed here must be renamed there too.
 */
namespace Quillnox.Content;

/// <summary>The story's objectives, in order. Their texts are "goal.key" and "goal.key.line".</summary>
public static class Goals
{
    public const string Gate = "gate";
    public const string Power = "power";
    public const string Fuse = "fuse";
    public const string Card = "card";
    public const string Camcorder = "camcorder";
    public const string Wheel = "wheel";
    public const string Descend = "descend";
    public const string Elevator = "elevator";
    public const string Key = "key";
    public const string Hall = "hall";
    public const string Pumps = "pumps";
    public const string Escape = "escape";

    public const ushort MissingFuses = 3;

    /// <summary>
    /// Builds a new asset at each call. Elevator gets its step through "with" because Goal has no
    /// way to pass a count.
    /// </summary>
    public static ObjectivesAsset All() =>
        new()
        {
            Objectives =
            [
                Goal(Gate, "toolbox", "padlock"),
                Goal(Power, "canister", "fuel", "start"),
                Goal(Fuse, "axe", "crate"),
                Goal(Card, "note", "tape", "study", "safe", "take"),
                Goal(Camcorder, "pins", "lock", "take"),
                Goal(Wheel, "ball", "maze", "take"),
                Goal(Descend, "card", "stairs"),
                Goal(Elevator) with
                {
                    SubObjectives = [new("fuses", "goal.elevator.fuses", MissingFuses)],
                },
                Goal(Key, "door", "cage", "take"),
                Goal(Hall, "first", "plate", "valve", "second", "third", "control"),
                Goal(Pumps, "circuit", "starter"),
                Goal(Escape, "chute", "up"),
            ],
        };

    /// <summary>
    /// Goal("gate", "padlock") yields the texts "goal.gate" and "goal.gate.padlock"; with no lines
    /// the list of steps is empty.
    /// </summary>
    private static Objective Goal(string key, params string[] lines) =>
        new(key, $"goal.{key}", [.. lines.Select(line => new SubObjective(line, $"goal.{key}.{line}"))]);
}
