using System.Security.Cryptography;
using System.Text;
using Engine.Core;

namespace Engine.Storage;

/// <summary>
/// A small file encrypted and authenticated with AES-GCM:
/// magic (4) | format version (1) | nonce (12) | tag (16) | ciphertext.
/// The magic and version are authenticated too, so one kind of file can't pass for another.
/// </summary>
internal static class SealedFile
{
    public const byte FormatVersion = 1;
    private const int MagicSize = 4;
    private const int HeaderSize = MagicSize + 1;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int Overhead = HeaderSize + NonceSize + TagSize;

    public const int KeySize = 32;

    public static string TempPathOf(string path) => path + ".tmp";

    /// <summary>Fails at construction rather than at the first save in the middle of a game.</summary>
    public static byte[] CheckKey(byte[] key, string paramName) =>
        key.Length == KeySize ? key : throw new ArgumentException($"A storage key is {KeySize} bytes.", paramName);

    public static byte[] Seal(string magic, byte[] key, ReadOnlySpan<byte> payload)
    {
        var sealedBytes = new byte[Overhead + payload.Length];
        var header = sealedBytes.AsSpan(0, HeaderSize);
        WriteHeader(magic, header);
        var nonce = sealedBytes.AsSpan(HeaderSize, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, payload, sealedBytes.AsSpan(Overhead), sealedBytes.AsSpan(HeaderSize + NonceSize, TagSize), header);
        return sealedBytes;
    }

    /// <summary>The payload; null when the file is missing (problem null) or unusable (problem says why).</summary>
    public static byte[]? Read(string path, string magic, byte[] key, out string? problem)
    {
        problem = null;
        byte[] sealedBytes;
        try
        {
            if (!File.Exists(path))
                return null;
            sealedBytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read ({e.Message})";
            return null;
        }
        return Open(sealedBytes, magic, key, out problem);
    }

    public static byte[]? Open(byte[] sealedBytes, string magic, byte[] key, out string? problem)
    {
        problem = null;
        Span<byte> expected = stackalloc byte[HeaderSize];
        WriteHeader(magic, expected);
        if (sealedBytes.Length < HeaderSize || !sealedBytes.AsSpan(0, MagicSize).SequenceEqual(expected[..MagicSize]))
        {
            problem = "has no valid header";
            return null;
        }
        if (sealedBytes[MagicSize] != FormatVersion)
        {
            problem = $"has unknown format version {sealedBytes[MagicSize]}";
            return null;
        }
        if (sealedBytes.Length < Overhead)
        {
            problem = "is truncated";
            return null;
        }

        var payload = new byte[sealedBytes.Length - Overhead];
        try
        {
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(
                sealedBytes.AsSpan(HeaderSize, NonceSize),
                sealedBytes.AsSpan(Overhead),
                sealedBytes.AsSpan(HeaderSize + NonceSize, TagSize),
                payload,
                sealedBytes.AsSpan(0, HeaderSize));
        }
        catch (CryptographicException)
        {
            problem = "failed authentication (corrupt, tampered with or sealed with another key)";
            return null;
        }
        return payload;
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="contents"/> so that a crash at any instant leaves a
    /// whole file to read: write a temp file beside it and flush it to disk; with <paramref name="backupPath"/>,
    /// rename the current file over the backup; rename the temp file into place; then flush the folder.
    /// A crash between the two renames leaves no main file but a whole backup, which the next start restores;
    /// the backup itself is only ever replaced by a rename, so there is always one once it was first made.
    /// <paramref name="step"/> sees each step before it runs (tests stop a save there).
    /// Throws IOException or UnauthorizedAccessException; callers log them.
    /// </summary>
    public static void WriteAtomically(string path, byte[] contents, string? backupPath, Action<SaveStep>? step = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);

        var temp = TempPathOf(path);
        try
        {
            step?.Invoke(SaveStep.WriteTemp);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (backupPath is not null && File.Exists(path))
            {
                step?.Invoke(SaveStep.BackUpMain);
                File.Move(path, backupPath, overwrite: true);
            }
            step?.Invoke(SaveStep.ReplaceMain);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
        step?.Invoke(SaveStep.SyncFolder);
        FolderSync.Sync(folder);
    }

    /// <summary>
    /// A folder where a save file belongs fails every save to it: it is moved aside (never deleted) with a log
    /// line. True when something was in the way, whether or not it could be moved.
    /// </summary>
    public static bool MoveAsideIfInTheWay(string path)
    {
        if (!Directory.Exists(path))
            return false;
        var aside = $"{path}.in-the-way-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
        try
        {
            Directory.Move(path, aside);
            Log.Warning($"{path} is a folder where a save file belongs; moved aside as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is a folder where a save file belongs and could not be moved aside ({e.Message}); saves to it will fail");
        }
        return true;
    }

    private static void WriteHeader(string magic, Span<byte> header)
    {
        if (Encoding.ASCII.GetBytes(magic, header[..MagicSize]) != MagicSize)
            throw new ArgumentException("A magic is four ASCII letters.", nameof(magic));
        header[MagicSize] = FormatVersion;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temp file is harmless: it is never read and the next write replaces it.
        }
    }
}
