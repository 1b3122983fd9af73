namespace Game.Managers;

/// <summary>Receives the answer to a tracking-consent request.</summary>
public delegate void TrackingAuthorizationStatusHandler(int status);
