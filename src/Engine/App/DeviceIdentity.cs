using System.Text;
using Engine.Storage;

namespace Engine.App;

/// <summary>
/// The identifier of this installation: 32 lowercase hex digits, made once and kept in the data folder
/// (<see cref="FileName"/>), so it stays the same from run to run until the folder is removed.
/// </summary>
public static class DeviceIdentity
{
    /// <summary>The identifier's file in the data folder.</summary>
    public const string FileName = "device-id";

    private const int Length = 32;

    /// <summary>Reads the kept identifier, or makes and keeps a new one. A damaged file is replaced (with a
    /// log line); if the new one cannot be kept, this run still gets an identifier and the log says so.</summary>
    public static string LoadOrCreate(string dataPath, Log log, IFileOperations? files = null)
    {
        files ??= FileOperations.Instance;
        string path = Path.Combine(dataPath, FileName);
        try
        {
            if (files.Exists(path))
            {
                string kept = Encoding.UTF8.GetString(files.ReadAllBytes(path)).Trim();
                if (IsValid(kept)) return kept;
                log.Warning($"Device id file {path} is damaged; making a new id");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Device id file {path} cannot be read ({e.Message}); making a new id");
        }

        string id = Guid.NewGuid().ToString("N");
        try
        {
            files.CreateDirectory(dataPath);
            files.WriteDurably(path + ".tmp", Encoding.UTF8.GetBytes(id + "\n"));
            files.Move(path + ".tmp", path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Device id not kept in {path} ({e.Message}); the next run will have another");
        }
        return id;
    }

    /// <summary>True for 32 lowercase hexadecimal digits, the form this class makes.</summary>
    public static bool IsValid(string id) => id.Length == Length && id.All(char.IsAsciiHexDigitLower);
}
