using Game.Config;

namespace Game.Domain;

public sealed partial class GameModel
{
    /// <summary>The saved model, or a new one with the configured defaults (saved at once). A member that
    /// cannot be read is skipped (logged) and a value out of range corrected (logged, see <see cref="Correct"/>);
    /// a text that cannot be read at all is logged and kept aside before the defaults are saved over it.</summary>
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
        catch (Exception e) when (JsonRecordReader.IsUnreadable(e))
        {
            Log.Exception(e);
            PlayerPrefs.KeepAside(GameConstants.GameModelKey);
            return Fresh(config);
        }
        model.Correct();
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

    /// <summary>Members in any order; unknown ones are skipped, missing ones stay at zero, and so do members
    /// that hold no value of their type (logged). Throws what <see cref="JsonRecordReader.IsUnreadable"/> accepts for a text
    /// that is not a record at all.</summary>
    public static GameModel FromJson(string text)
    {
        using var reader = JsonRecordReader.Parse(text, GameConstants.GameModelKey);
        var model = new GameModel();
        foreach (var member in reader.Members)
        {
            switch (member.Name)
            {
                case nameof(Level): reader.Int(member, ref model.Level); break;
                case nameof(Energy): reader.Int(member, ref model.Energy); break;
                case nameof(Gems): reader.Int(member, ref model.Gems); break;
                case nameof(Cash): reader.Int(member, ref model.Cash); break;
                case nameof(LevelDurationMax): reader.Float(member, ref model.LevelDurationMax); break;
                case nameof(IsVibration): reader.Bool(member, ref model.IsVibration); break;
                case nameof(IsNoAds): reader.Bool(member, ref model.IsNoAds); break;
                case nameof(IsChanged): reader.Bool(member, ref model.IsChanged); break;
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
