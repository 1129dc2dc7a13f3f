using System.Security.Cryptography;
using System.Text;

namespace VornaBox.Platform.Storage;

/// <summary>The form of the save file: magic, version, nonce, tag, encrypted text, and a checksum of all these.</summary>
internal sealed class SaveCipher(string password)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int ChecksumSize = SHA256.HashSizeInBytes;

    private readonly byte[] key = HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), outputLength: 32);

    private static ReadOnlySpan<byte> Header => "VBOX\u0001"u8;
    private static Range Nonce => Header.Length..(Header.Length + NonceSize);
    private static Range Tag => Nonce.End..(Nonce.End.Value + TagSize);
    private static Range Text => Tag.End..^ChecksumSize;
    private static int Overhead => Tag.End.Value + ChecksumSize;

    /// <summary>Whether the file is as it was written. This tells damage from a wrong password, which the tag cannot.</summary>
    public static bool IsWhole(ReadOnlySpan<byte> file) =>
        file.Length >= Overhead && file.EndsWith(SHA256.HashData(file[..^ChecksumSize]));

    public byte[] Encrypt(ReadOnlySpan<byte> text)
    {
        var bytes = new byte[Overhead + text.Length];
        var file = bytes.AsSpan();
        Header.CopyTo(file);
        RandomNumberGenerator.Fill(file[Nonce]);

        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(file[Nonce], text, file[Text], file[Tag], Header);
        SHA256.HashData(file[..^ChecksumSize], file[^ChecksumSize..]);
        return bytes;
    }

    /// <summary>The text of a whole file, or null when another password or another format version wrote it.</summary>
    public byte[]? Decrypt(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Header))
            return null;

        var text = new byte[file.Length - Overhead];
        using var aes = new AesGcm(key, TagSize);
        try
        {
            aes.Decrypt(file[Nonce], file[Text], file[Tag], text, Header);
            return text;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
