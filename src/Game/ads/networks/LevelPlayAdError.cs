namespace Game.Ads.Networks;

/// <summary>A LevelPlay failure with the unit and advertisement it concerns.</summary>
public sealed record LevelPlayAdError(string ErrorCode, string ErrorMessage, string AdUnitId, string AdId)
{
    public override string ToString() => $"{ErrorCode}: {ErrorMessage}";
}
