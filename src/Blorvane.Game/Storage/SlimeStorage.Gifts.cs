using System.IO.Compression;

namespace Blorvane.Game.Storage;

// A gift link carries the whole file, deflated and in URL-safe Base64.
public static partial class SlimeStorage
{
    public static string GetBase64CompressedSlimeData(string name) => PackGift(ReadForGift(name));

    public static string PackGift(byte[] file)
    {
        using var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal)) deflater.Write(file);
        return GameUtils.Base64UriSafeEncode(packed.ToArray());
    }

    /// <exception cref="FormatException">The gift is damaged or unsafe; the live slime is as it was.</exception>
    /// <exception cref="MissingSlimeElementException">The gift was made with something that this version lacks.</exception>
    public static void CreateSlimeFromBase64Compressed(string text, Slimer slimer)
    {
        var record = CreateSlimeDataFromBytes(UnpackGift(text), name: "");
        MissingSlimeElementException.isEnabled = true;
        try
        {
            record.Apply(slimer);
        }
        finally
        {
            MissingSlimeElementException.isEnabled = false;
        }
    }

    /// <summary>The file that a gift's payload holds.</summary>
    /// <exception cref="FormatException">The text is not Base64, not deflated, or inflates to more than any slime file.</exception>
    public static byte[] UnpackGift(string text)
    {
        using var inflater = new DeflateStream(new MemoryStream(GameUtils.Base64UriSafeDecode(text)), CompressionMode.Decompress);
        using var file = new MemoryStream();
        Span<byte> chunk = stackalloc byte[16 * 1024];
        try
        {
            for (int count; (count = inflater.Read(chunk)) > 0; file.Write(chunk[..count]))
                if (file.Length + count > SlimeLimits.MaxFileBytes) throw new FormatException("The gift is too large");
        }
        catch (InvalidDataException failure)
        {
            throw new FormatException("The gift is damaged", failure);
        }
        return file.ToArray();
    }

    static byte[] ReadForGift(string name)
    {
        try
        {
            return Host.Files.Read(SolveSlimeFilename(name));
        }
        catch (IOException failure)
        {
            throw new FileNotFoundException("Unable to open file: " + name, failure);
        }
    }
}
