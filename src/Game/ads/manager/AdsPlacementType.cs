namespace Game.Managers;

/// <summary>Where in the game an advertisement is asked for.</summary>
public enum AdsPlacementType
{
    BoosterPurchase = 0,
    DailyRewardCollect = 1,
    Restart = 2,
    Resource = 3,
    TimeIsUp = 4,
    UnlockHole = 5,
}
