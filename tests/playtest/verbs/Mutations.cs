/*
 * Damages a file by one draw out of ten: kind 0 cuts it short, kind 1 flips a bit, 2 and 3 remove
 * JSON values, and 4 to 9 replace them with odd ones.
 */
using System.Text;

namespace Quillnox.Playtest;

/// <summary>The ways in which a JSON file goes bad.</summary>
public static class Mutations
{
    private const string Strangers =
        """[null, true, false, -1, 0, 40, 99999999999, 1e30, -7.5, "", "-1", "2147483647", "../../../../x", "NaN", [], [1], {}, {"x": {}}]""";

    public static byte[] Apply(byte[] file, Rng random)
    {
        int kind = random.Range(0, 10);
        if (kind == 0)
            return file[..random.Range(0, file.Length)];
        if (kind == 1)
        {
            // This changes the caller's own array, so callers pass a copy.
            file[random.Range(0, file.Length)] ^= (byte)(1 << random.Range(0, 8));
            return file;
        }

        var json = SaveJson.Parse(Encoding.UTF8.GetString(file));
        for (int left = random.Range(1, 12); left > 0 && json.HasValues; left--)
        {
            // A property's value cannot be removed alone, so the whole property goes: {"a": 1}
            // becomes {}, and the loop ends.
            var value = random.Pick([.. json.Descendants().Where(token => token is not JProperty)]);
            if (kind >= 4)
                value.Replace(random.Pick([.. JArray.Parse(Strangers)]));
            else
                (value.Parent as JProperty ?? value).Remove();
        }
        return Encoding.UTF8.GetBytes(json.ToString());
    }
}
