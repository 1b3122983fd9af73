using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.App;

namespace Game.Tests.Desktop;

/// <summary>
/// What a headless run left in its data folder, with what two runs of one seed may rightly differ in
/// masked: each log line's stamp becomes the frames since the first line (the simulated clock starts at
/// the real date, so only the distances are the run's own), dates inside lines and saved dates become
/// DATE, the saved values one line each, the folder's path DATA, the device id DEVICE.
/// </summary>
internal sealed partial record RunRecord(IReadOnlyList<string> Log, IReadOnlyList<string> Prefs)
{
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const double FramesPerSecond = 60;

    /// <summary>The saved dates; the store keeps each as a number that encodes the local time.</summary>
    private static readonly string[] DateKeys = [GameConstants.EnergyRestoreLastDateKey];

    public static RunRecord Read(string dataDir)
    {
        string deviceId = File.ReadAllText(Path.Combine(dataDir, DeviceIdentity.FileName)).Trim();
        string Mask(string text) => DateInText().Replace(text.Replace(dataDir, "DATA").Replace(deviceId, "DEVICE"), "DATE");

        var lines = File.ReadAllLines(Path.Combine(dataDir, "arena.log"));
        DateTime? first = null;
        var log = new List<string>(lines.Length);
        foreach (string line in lines)
        {
            if (line.Length > StampFormat.Length
                && DateTime.TryParseExact(line[..StampFormat.Length], StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp))
            {
                first ??= stamp;
                // Stamps have whole milliseconds and a frame is 16.7 ms, so rounding finds the frame exactly.
                long frame = (long)Math.Round((stamp - first.Value).TotalSeconds * FramesPerSecond);
                log.Add($"+{frame} {Mask(line[(StampFormat.Length + 1)..])}");
            }
            else
            {
                log.Add(Mask(line));
            }
        }

        // One line per saved value, so a difference points at its key.
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        var saved = new List<string>();
        foreach (var table in prefs.RootElement.EnumerateObject())
            foreach (var entry in table.Value.EnumerateObject())
            {
                string value = DateKeys.Contains(entry.Name) ? "DATE" : entry.Value.ToString();
                saved.Add($"{table.Name} {entry.Name} = {Mask(value)}");
            }
        return new RunRecord(log, saved);
    }

    [GeneratedRegex(@"\d{4}-\d{2}-\d{2}[ T_]\d{2}[:-]\d{2}[:-]\d{2}(\.\d+)?")]
    private static partial Regex DateInText();
}
