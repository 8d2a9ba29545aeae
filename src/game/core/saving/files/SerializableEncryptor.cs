using System.Security.Cryptography;
using System.Text;

namespace Quillnox.Runtime;

/// <summary>The layer that every save file passes through: UTF-8, and AES-CBC when the settings ask for it.</summary>
public static class SerializableEncryptor
{
    // The file format has no header, so the vector is fixed.
    private static ReadOnlySpan<byte> ZeroVector => new byte[16];

    /// <summary>Replaces the file at a path.</summary>
    public static Task Encrypt(SerializationAsset settings, string path, string text)
    {
        var files = World.Current.Files;
        return files.InTurn(() => files.ReplaceFile(path, Encode(settings, text)));
    }

    public static Task<string> Decrypt(SerializationAsset settings, string path) =>
        World.Current.Files.InTurn(() => ReadText(settings, path));

    /// <summary>The bytes of a file with this text.</summary>
    internal static byte[] Encode(SerializationAsset settings, string text)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        if (!settings.EncryptSaves)
            return plain;
        using var aes = Cipher(settings);
        return aes.EncryptCbc(plain, ZeroVector);
    }

    /// <summary>Blocks; for work that is already in the background.</summary>
    internal static string ReadText(SerializationAsset settings, string path)
    {
        if (!settings.EncryptSaves)
            return File.ReadAllText(path);
        using var aes = Cipher(settings);
        return Encoding.UTF8.GetString(aes.DecryptCbc(File.ReadAllBytes(path), ZeroVector));
    }

    private static Aes Cipher(SerializationAsset settings)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(settings.EncryptionKey);
        return aes;
    }
}
