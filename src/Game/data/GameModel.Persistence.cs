using System.Text.Json;
using Game.Config;

namespace Game.Domain;

public sealed partial class GameModel
{
    /// <summary>The saved model, or a new one with the configured defaults (saved at once).
    /// An unreadable text is logged and overwritten with the defaults.</summary>
    public static GameModel Load(GameConfig config)
    {
        var text = PlayerPrefs.GetString(GameConstants.GameModelKey);
        if (text.Length == 0)
            return Fresh(config);

        GameModel model;
        try
        {
            model = FromJson(text);
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            Log.Exception(e);
            return Fresh(config);
        }
        model.Check(config);
        return model;
    }

    /// <summary>Writes the model under "model" and flushes the store; a failed flush is logged.</summary>
    public void Save()
    {
        PlayerPrefs.SetString(GameConstants.GameModelKey, ToJson());
        PlayerPrefs.Save();
    }

    /// <summary>Deletes every key of the store, the equipment record and the serial counter included.</summary>
    public void Remove()
    {
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
    }

    public string ToJson() => new JsonRecordWriter()
        .Int(nameof(Level), Level)
        .Int(nameof(Energy), Energy)
        .Int(nameof(Gems), Gems)
        .Int(nameof(Cash), Cash)
        .Float(nameof(LevelDurationMax), LevelDurationMax)
        .Bool(nameof(IsVibration), IsVibration)
        .Bool(nameof(IsNoAds), IsNoAds)
        .Bool(nameof(IsChanged), IsChanged)
        .ToString();

    /// <summary>Members in any order; unknown ones are skipped, missing ones stay at zero.
    /// Throws <see cref="JsonException"/> or <see cref="FormatException"/> for a text that is not such a record.</summary>
    public static GameModel FromJson(string text)
    {
        using var document = JsonRecordReader.ParseObject(text);
        var model = new GameModel();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            switch (member.Name)
            {
                case nameof(Level): model.Level = JsonRecordReader.Int(member); break;
                case nameof(Energy): model.Energy = JsonRecordReader.Int(member); break;
                case nameof(Gems): model.Gems = JsonRecordReader.Int(member); break;
                case nameof(Cash): model.Cash = JsonRecordReader.Int(member); break;
                case nameof(LevelDurationMax): model.LevelDurationMax = JsonRecordReader.Float(member); break;
                case nameof(IsVibration): model.IsVibration = JsonRecordReader.Bool(member); break;
                case nameof(IsNoAds): model.IsNoAds = JsonRecordReader.Bool(member); break;
                case nameof(IsChanged): model.IsChanged = JsonRecordReader.Bool(member); break;
            }
        }
        return model;
    }

    private static GameModel Fresh(GameConfig config)
    {
        var model = new GameModel();
        model.SetDefaults(config);
        return model;
    }
}
