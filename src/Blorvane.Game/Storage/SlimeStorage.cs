namespace Blorvane.Game.Storage;

/// <summary>
/// The store of ".slm" files: a file code, three version bytes, then one <see cref="SlimeData"/> as an MS-NRBF stream.
/// Reading fails with a <see cref="FormatException"/> for anything wrong in a file, and with an <see cref="IOException"/> otherwise.
/// </summary>
public static partial class SlimeStorage
{
    public static readonly byte[] slimeFileCode = [0x09, 0x08, 0x00, 0x01, 0x06, 0x07, 0x00, 0x02];

    /// <summary>The whole file for a record.</summary>
    public static byte[] ToBytes(SlimeData record)
    {
        using var file = new MemoryStream();
        file.Write(slimeFileCode);
        file.Write(record.version);
        RecordWriter.Write(file, record);
        return file.ToArray();
    }

    public static void Save(string path, Slimer slimer) => SaveSlimeData(path, new SlimeData(slimer));

    public static void Load(string name, Slimer slimer) => GetSlimeData(name).Apply(slimer);

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void SaveSlimeData(string path, SlimeData record)
    {
        if (path == "")
        {
            Log.Error("Missing file name");
            return;
        }
        try
        {
            byte[] bytes = ToBytes(record);
            Host.Files.Write(path, bytes);
            Log.Info($"Cutout '{path}' saved (size={bytes.Length / 1024} KB)");
        }
        catch (Exception failure)
        {
            ReportError(nameof(SaveSlimeData), failure);
            throw;
        }
    }

    /// <summary>Deletes a file that does no harm if it stays.</summary>
    public static void Discard(string path)
    {
        try
        {
            Host.Files.Delete(path);
        }
        catch (IOException failure)
        {
            Log.Warning($"Unable to delete {path}: {failure.Message}");
        }
    }

    /// <summary>A missing file reads as an empty one, which is a format error.</summary>
    public static SlimeData GetSlimeData(string name)
    {
        string path = SolveSlimeFilename(name);
        Log.Info("Loading slime data from: " + path);
        return CreateSlimeDataFromBytes(Host.Files.Exists(path) ? Host.Files.Read(path) : [], name);
    }

    /// <summary>Reads, upgrades and checks a file. The name is that of the slime, or empty for a gift.</summary>
    public static SlimeData CreateSlimeDataFromBytes(byte[] bytes, string name)
    {
        try
        {
            byte[] fileVersion = SupportedVersionOf(bytes);
            var record = ReadRecord(bytes, fileVersion);
            if (VerToNum(fileVersion) < VerToNum(2, 0, 0)) RepairMissingUuid(record, name, fileVersion);
            if (record.IsBeforeVersion(2, 3, 0) && record.decoData is [var first, ..]) first.decoName = name;
            return record;
        }
        catch (Exception failure)
        {
            // A link that a chat cut short is no fault of the game's.
            if (name == "") Log.Warning(failure.Message);
            else Log.Error(failure);
            ReportError(nameof(CreateSlimeDataFromBytes), failure);
            throw;
        }
    }

    /// <summary>The version after the file code; 0.0.0 when the stream does not begin with both.</summary>
    public static byte[] GetDataVersion(Stream stream, byte[] code)
    {
        var header = new byte[code.Length + VersionLength];
        bool isWhole = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length;
        if (isWhole && header.AsSpan().StartsWith(code)) return header[code.Length..];

        Log.Error("Illegal CutoutStorage file header");
        return new byte[VersionLength];
    }

    static byte[] SupportedVersionOf(byte[] bytes)
    {
        byte[] version = GetDataVersion(new MemoryStream(bytes), slimeFileCode);
        bool isSupported = VerToNum(version) >= VerToNum(1, 0, 0) && VerToNum(version) <= VerToNum(currentVersion);
        return isSupported ? version : throw new FormatException("Unsupported file version: " + VerToStr(version, "."));
    }

    static SlimeData ReadRecord(byte[] bytes, byte[] fileVersion)
    {
        if (bytes.Length > SlimeLimits.MaxFileBytes) throw new FormatException("The slime file is too large");
        var record = RecordReader.Read<SlimeData>(bytes, slimeFileCode.Length + VersionLength);
        record.version ??= fileVersion;
        SlimeLimits.CheckShape(record);
        record.OnDeserializingMethod();
        SlimeLimits.Check(record);
        return record;
    }

    static void RepairMissingUuid(SlimeData record, string name, byte[] fileVersion)
    {
        if (record.slimeUUID != "" || !Host.Files.Exists(GetPersistentFname(name))) return;
        if (name == "") throw new FormatException("Can't load legacy slime with no file name: " + VerToStr(fileVersion, "."));

        Log.Info("Updating slime with new UUID: " + name);
        record.slimeUUID = Slimer.CreateSlimeUUID();
        SaveSlimeData(GetPersistentFname(name), record);
    }

    static void ReportError(string operation, Exception failure) =>
        Slimer.AnalyticsEvent("Error", new() { ["type"] = operation, ["value"] = failure.Message });
}
