namespace Quillnox.Content;

/// <summary>The paths of a creature's joints below its root. A side is -1 for the left and 1 for the right.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Chest = Hips + "/Chest";
    public const string Neck = Chest + "/Neck";
    public const string Head = Neck + "/Head";
    public const string Jaw = Head + "/Jaw";

    /// <summary>Above the floor, when it stands straight.</summary>
    public const float HipHeight = 1.005f;

    public static Vector3 HipSocket(int side) => new(0.082f * side, -0.04f, 0);

    public static string Arm(int side) => $"{Chest}/{Named(side)} arm";

    public static string Forearm(int side) => $"{Arm(side)}/Forearm";

    public static string Hand(int side) => $"{Forearm(side)}/Hand";

    public static string Fingers(int side) => $"{Hand(side)}/Fingers";

    public static string Thigh(int side) => $"{Hips}/{Named(side)} thigh";

    public static string Shin(int side) => $"{Thigh(side)}/Shin";

    public static string Foot(int side) => $"{Shin(side)}/Foot";

    private static string Named(int side) => side < 0 ? "Left" : "Right";
}
