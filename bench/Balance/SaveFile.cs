using System.Text.Json;
using System.Text.Json.Nodes;

namespace Balance;

/// <summary>
/// A data folder laid out before the game starts: the preference file with the saved game model and
/// equipment. No first-launch mark is written, so the game goes straight into a battle of the saved
/// level, as on a first start.
/// </summary>
public static class SaveFile
{
    /// <summary>Serials the lab hands out start here, far above those of a first start.</summary>
    public const int FirstSerial = 2_000_000;

    public static string Model(int level) =>
        $"{{\"Level\":{level},\"Energy\":60,\"Gems\":0,\"Cash\":0,\"LevelDurationMax\":0.0,\"IsVibration\":true,\"IsNoAds\":false,\"IsChanged\":false}}";

    /// <summary>Writes the folder; a null <paramref name="playerData"/> leaves the starting equipment.</summary>
    public static void Write(string dataDir, int level, string? playerData)
    {
        Directory.CreateDirectory(dataDir);
        var strings = new JsonObject { ["model"] = Model(level) };
        if (playerData != null) strings["PlayerData"] = playerData;
        var prefs = new JsonObject
        {
            ["ints"] = new JsonObject { ["SERIAL_NUMBER"] = FirstSerial + 1000 },
            ["floats"] = new JsonObject(),
            ["strings"] = strings,
        };
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), prefs.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }
}
