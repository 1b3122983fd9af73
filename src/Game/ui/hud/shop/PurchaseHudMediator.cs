/*
 * Translates the purchase manager's events into a status text over a background. A start event
 * shows its message at once; an end event sets _hideTime a little ahead of the timer's clock, and
 * OnTICK clears the overlay when the clock reaches it. Show and Hide must subscribe and
 * unsubscribe the same handlers.
 */
using Game.Core;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The purchase status overlay: a message while a purchase or a restore is under way, cleared one second
/// after the store reports its end.
/// </summary>
public sealed class PurchaseHudMediator : Mediator<PurchaseHudView>
{
    private const float _delay = 1f;
    private const string _purchaseProcessingWord = "purchase processing...";
    private const string _purchaseRestoringWord = "restoring purchases...";

    [Inject] private IAPManager _IAPManager = null!;
    [Inject] private Timer _timer = null!;

    /// <summary>
    /// The timer reading at which the overlay clears; float.MaxValue means no countdown is running.
    /// An end reported at 12.5 sets 13.5, and the first tick at or past that clears the message.
    /// </summary>
    private float _hideTime;

    protected override void Show()
    {
        // Hide leaves this field alone, so a countdown left from an earlier showing is cancelled
        // here.
        _hideTime = float.MaxValue;
        View.InfoText.Text = "";
        View.BackgroundImage.SetActive(false);
        _IAPManager.ON_PURCHASE_CLICKED += OnPurchaseClicked;
        _IAPManager.ON_PURCHASE_FAILED += OnPurchaseFailed;
        _IAPManager.ON_PURCHASE_PROCESS_COMPLETE += OnPurchaseProcessComplete;
        _IAPManager.ON_RESTORE_PURCHASES += OnRestorePurchases;
        _IAPManager.ON_RESTORE_PURCHASES_END += OnRestorePurchasesEnd;
        _timer.TICK += OnTICK;
    }

    protected override void Hide()
    {
        View.BackgroundImage.SetActive(false);
        _IAPManager.ON_PURCHASE_CLICKED -= OnPurchaseClicked;
        _IAPManager.ON_PURCHASE_FAILED -= OnPurchaseFailed;
        _IAPManager.ON_PURCHASE_PROCESS_COMPLETE -= OnPurchaseProcessComplete;
        _IAPManager.ON_RESTORE_PURCHASES -= OnRestorePurchases;
        _IAPManager.ON_RESTORE_PURCHASES_END -= OnRestorePurchasesEnd;
        _timer.TICK -= OnTICK;
    }

    public void OnTICK()
    {
        if (_timer.Time < _hideTime) return;
        // Disarms the countdown; otherwise each later tick would clear again and wipe the next
        // purchase's message.
        _hideTime = float.MaxValue;
        View.InfoText.Text = "";
        View.BackgroundImage.SetActive(false);
    }

    public void OnPurchaseClicked() => ShowMessage(_purchaseProcessingWord);

    public void OnRestorePurchases() => ShowMessage(_purchaseRestoringWord);

    public void OnPurchaseFailed(string info) => EndWith(info);

    public void OnRestorePurchasesEnd(string info) => EndWith(info);

    /// <summary>The message stays as it is until the countdown clears it.</summary>
    public void OnPurchaseProcessComplete() => _hideTime = _timer.Time + _delay;

    private void ShowMessage(string message)
    {
        View.InfoText.Text = message;
        View.BackgroundImage.SetActive(true);
    }

    /// <summary>
    /// Swaps the text and starts the countdown, leaving the background as ShowMessage set it.
    /// </summary>
    private void EndWith(string info)
    {
        View.InfoText.Text = info;
        _hideTime = _timer.Time + _delay;
    }
}
