using System.Text;

namespace Quillnox.Playtest;

/// <summary>The ways in which a JSON file goes bad.</summary>
public static class Mutations
{
    private const string Strangers =
        """[null, true, -1, 0, 99999999999, 1e30, -7.5, "", "../../x", "NaN", [], [1], {}, {"x": {}}]""";

    public static byte[] Apply(byte[] file, Rng random)
    {
        int kind = random.Range(0, 10);
        if (kind == 0)
            return file[..random.Range(0, file.Length)];
        if (kind == 1)
        {
            file[random.Range(0, file.Length)] ^= (byte)(1 << random.Range(0, 8));
            return file;
        }

        var json = SaveJson.Parse(Encoding.UTF8.GetString(file));
        var properties = json.Descendants().OfType<JProperty>().ToList();
        for (int left = random.Range(1, 6); left > 0; left--)
        {
            var property = random.Pick(properties);
            if (kind >= 5)
                property.Value = random.Pick([.. JArray.Parse(Strangers)]);
            else if (property.Parent is not null)
                property.Remove();
        }
        return Encoding.UTF8.GetBytes(json.ToString());
    }
}
