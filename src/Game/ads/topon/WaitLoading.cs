using Engine.Scenes;

namespace Game.Ads;

/// <summary>
/// The loading overlay of TopOn rewarded requests. It destroys itself after <see cref="delayTime"/>
/// seconds at most; TopOn's events dismiss it earlier. A load failure while it is open turns it into a
/// tip that rises for a second; the first tip wins.
/// </summary>
public sealed partial class WaitLoading : Behaviour
{
    public const string TemplatePath = "WaitLoading";
    public const string ObjectName = "WaitLoading";
    public const string EmptyTip = "Loading Failed,Ad is Empty!";
    private const string EmptyErrorCode = "4001";
    private const float DestroyDelay = 0.1f, TipSeconds = 1f, TipRiseSpeed = 100f;

    public float delayTime = 3f;

    /// <summary>Whether the tip is showing, and its text.</summary>
    public bool IsTipVisible { get; private set; }

    public string TipText { get; private set; } = "";

    public bool IsLoadingVisible { get; private set; }

    /// <summary>Creates a new overlay, named <see cref="ObjectName"/>, showing the loading element.</summary>
    public static WaitLoading? Open(Scene scene)
    {
        var overlay = scene.Instantiate(TemplatePath);
        if (overlay == null) return null;
        overlay.Name = ObjectName;
        var waitLoading = overlay.GetComponent<WaitLoading>();
        waitLoading?.ShowLoading();
        return waitLoading;
    }

    /// <summary>The open overlay, if any (the first found when several are open).</summary>
    public static WaitLoading? Find(Scene scene) => scene.Find(ObjectName)?.GetComponent<WaitLoading>();

    public static void Dismiss(Scene scene) => Find(scene)?.DestroyWaitLoading();

    /// <summary>A TopOn load failure while the overlay is open shows its tip.</summary>
    public static void ShowLoadFailureTip(Scene scene, string errorCode) =>
        Find(scene)?.ShowTips(errorCode == EmptyErrorCode ? EmptyTip : "error.code" + errorCode);

    protected override void Start() => Invoke(DestroySelf, delayTime);

    public void ShowLoading()
    {
        SetTipVisible(false);
        SetLoadingVisible(true);
    }

    public void DestroyWaitLoading() => Invoke(DestroySelf, DestroyDelay);

    public void ShowTips(string text)
    {
        Log.Info("Developer callback ShowTips :" + text);
        if (IsTipVisible) return;
        SetTipVisible(true);
        SetLoadingVisible(false);
        SetTipText(text);
        Invoke(HitTips, TipSeconds);
    }

    public void HitTips()
    {
        SetTipVisible(false);
        DestroyWaitLoading();
    }

    protected override void Update()
    {
        if (IsTipVisible) RiseTip(TipRiseSpeed * Scene.Time.DeltaTime);
    }

    private void DestroySelf() => Scene.Destroy(GameObject);
}
