namespace Game;

public static class GameConstants
{
    public const string GameModelKey = "model";
    public const string PlayerDataKey = "PlayerData";
    public const string EnergyRestoreLastDateKey = "EnergyRestoreLastDate";
    public const string LoginToTheGameKey = "LoginToTheGame";
    public const string SerialNumberKey = "SERIAL_NUMBER";

    /// <summary>The first serial number ever handed out.</summary>
    public const int FirstSerialNumber = 1000000;

    // Inline icons in front of numbers; the label's own icon set decides the picture.
    public const string AdsIcon = "<sprite=0>";
    public const string EnergyIcon = "<sprite=0>";
    public const string GemsIcon = "<sprite=0>";
    public const string CashIcon = "<sprite=0>";
    public const string EnemyIcon = "<sprite=0>";

    public const string YellowColorHex = "#FFE900";
    public const string GreenColorHex = "#00E539";
    public const string RedColorHex = "#FF0040";

    /// <summary>Most weapons (and most abilities) one battle holds.</summary>
    public const int SkillsMax = 6;

    /// <summary>Most bullets per shot of one weapon.</summary>
    public const int BulletsMax = 5;

    public static bool IsDebugBuild() => DeviceInfo.IsDevelopmentBuild;

    public static bool IsDebugIPad() => IsDebugBuild() && DeviceInfo.Model.StartsWith("iPad", StringComparison.Ordinal);

    /// <summary>A new serial number for an owned weapon or cloth. Serials are not reused while the 32-bit
    /// range lasts; at its end the counter stays at the last one (logged) rather than wrap round to serials
    /// in use.</summary>
    public static int GetSerial()
    {
        int serial = PlayerPrefs.GetInt(SerialNumberKey, FirstSerialNumber);
        if (serial == int.MaxValue)
            Log.Error($"Serial numbers are used up: the counter stays at {serial}, which may be in use already");
        else
            PlayerPrefs.SetInt(SerialNumberKey, serial + 1);
        PlayerPrefs.Save();
        return serial;
    }
}
