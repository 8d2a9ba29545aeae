using System.Security.Cryptography;
using System.Text;

namespace Quillnox.Runtime;

/// <summary>An id of 32 lowercase hexadecimal digits.</summary>
public sealed class UniqueID
{
    /// <summary>Without an id, takes a random one.</summary>
    public UniqueID(string id = "")
    {
        Id = id;
        GenerateIfEmpty();
    }

    public string Id { get; set; }

    public static implicit operator string(UniqueID id) => id.Id;

    /// <summary>The id that an authored name always has.</summary>
    public static UniqueID Named(string name) =>
        new(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name))));

    public void GenerateIfEmpty()
    {
        if (Id.IsEmpty())
            Generate();
    }

    public void Generate() => Id = GameTools.GetGuid();

    public override string ToString() => Id;
}
