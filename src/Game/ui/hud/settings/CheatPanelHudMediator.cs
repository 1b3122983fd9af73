/*
 * Turns clicks on the cheat panel into edits of the shared menu model. Show hands that model to
 * the view, writes the button captions and subscribes the handlers; Hide undoes the binding and
 * the subscriptions, so a button added to one must be added to the other. The balance buttons go
 * through Change, which edits, saves and announces, while reset bypasses the model and works on
 * the stored keys.
 */
using System.Globalization;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>The developers' panel over the settings screen: add or take energy, add gems and cash, or wipe every saved key and restart.</summary>
public sealed class CheatPanelHudMediator : Mediator<CheatPanelHudView>
{
    private const string _addFormat = "{0} {1}";
    private const string _addWord = "ADD";
    private const string _removeWord = "REMOVE";
    private const int _energyAmount = 1;
    private const int _gemsAmount = 100;
    private const int _cashAmount = 10000;

    [Inject] private HudManager _hudManager = null!;
    [Inject] private MenuManager _menuManager = null!;

    protected override void Show()
    {
        View.Model = _menuManager.Model;
        View.AddEnergyButtonText.Text = Caption(_addWord, GameConstants.EnergyIcon);
        View.RemoveEnergyButtonText.Text = Caption(_removeWord, GameConstants.EnergyIcon);
        View.AddGemsButtonText.Text = Caption(_addWord, GameConstants.GemsIcon);
        View.AddCashButtonText.Text = Caption(_addWord, GameConstants.CashIcon);

        View.ResetButton.Click += OnResetButtonClick;
        View.AddEnergyButton.Click += OnAddEnergyButtonClick;
        View.RemoveEnergyButton.Click += OnRemoveEnergyButtonClick;
        View.AddGemsButton.Click += OnAddGemsButtonClick;
        View.AddCashButton.Click += OnAddCoinsButtonClick;
        View.CloseButton.Click += OnCloseButtonClick;
    }

    protected override void Hide()
    {
        View.Model = null;
        View.ResetButton.Click -= OnResetButtonClick;
        View.AddEnergyButton.Click -= OnAddEnergyButtonClick;
        View.RemoveEnergyButton.Click -= OnRemoveEnergyButtonClick;
        View.AddGemsButton.Click -= OnAddGemsButtonClick;
        View.AddCashButton.Click -= OnAddCoinsButtonClick;
        View.CloseButton.Click -= OnCloseButtonClick;
    }

    /// <summary>Deletes every saved key (the ad network choice included), flushes, and restarts from the first scene.</summary>
    public void OnResetButtonClick()
    {
        // The reload comes last, so whatever the restarted scene reads back finds the keys already
        // gone.
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        View.Scene.Reload();
    }

    public void OnAddEnergyButtonClick() => Change(m => m.Energy += _energyAmount);

    public void OnRemoveEnergyButtonClick()
    {
        // At zero energy nothing is edited, so nothing is saved or announced either.
        if (_menuManager.Model.Energy == 0) return;
        // The floor matters once the step exceeds 1: with a step of 5, an energy of 3 ends at 0,
        // not -2.
        Change(m => m.Energy = Math.Max(m.Energy - _energyAmount, 0));
    }

    public void OnAddGemsButtonClick() => Change(m => m.Gems += _gemsAmount);

    public void OnAddCoinsButtonClick() => Change(m => m.Cash += _cashAmount);

    public void OnCloseButtonClick() => _hudManager.HideAdditional<CheatPanelHudMediator>();

    /// <summary>
    /// The edit runs first, so both the save and the observers see the new balance. A handler that
    /// skips this method has to do both itself.
    /// </summary>
    private void Change(Action<Domain.GameModel> change)
    {
        var model = _menuManager.Model;
        change(model);
        model.Save();
        model.SetChanged();
    }

    private static string Caption(string word, string icon) => string.Format(CultureInfo.InvariantCulture, _addFormat, word, icon);
}
