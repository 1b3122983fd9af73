/*
 * Checks the item preview opened from the equipment page: its level and attribute texts, which
 * buttons it shows and where, and what an upgrade costs. A test gets its page from Own(), which
 * adds items to the player, or from Reopen(), which shows the starting gear. OpenPreview() then
 * goes to the page and taps the item's slot, as a player would. Levels are counted from zero in
 * the models and from one in the texts, so most expected values differ by one from the level
 * passed in.
 */
using Game.Config;
using Game.Domain;
using Game.Player;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class EquipmentPreviewTests
{
    /// <summary>
    /// Yellow wraps an attribute's current value.
    /// </summary>
    private const string Yellow = "<color=#FFE900FF>";
    /// <summary>
    /// Green wraps the value the next level would give, and also the word MAX.
    /// </summary>
    private const string Green = "<color=#00E539FF>";

    [Fact]
    public void An_item_at_the_third_of_six_levels_reads_level_three_of_six_with_its_next_values()
    {
        using var world = new MenuWorld();
        world.Open();
        // Level 2 is the third level, since the model counts from zero. It reads "LVL 3" on the
        // slot and "3/6" in the preview, and the level bar is filled to 3 / 6 = 0.5.
        var page = world.Own((world.Weapon("Scatter Gun"), 2));
        var model = page.Slot("Scatter Gun", equipped: false);

        var preview = world.OpenPreview(page, model);

        Assert.Equal("LVL 3", page.Slots[model].InfoText.Text);
        Assert.Equal("Scatter Gun", preview.LabelText.Text);
        Assert.Equal("LEVEL: 3/6", preview.LevelText.Text);
        Assert.Equal(0.5f, preview.LevelImage.FillAmount, 5);
        Assert.Equal($"FireRate:   {Yellow}0.77</color> > {Green}0.72</color>", preview.AttributesText[0].Text);
        Assert.Equal($"Damage:   {Yellow}8.7</color> > {Green}10.4</color>", preview.AttributesText[1].Text);
        // A weapon has two attributes to list, so the third line must be emptied rather than keep
        // older text.
        Assert.Equal("", preview.AttributesText[2].Text);
        Assert.Equal($"<sprite=0>{model.Price}\nUPGRADE", preview.UpgradeButtonText.Text);
        Assert.True(preview.EquipButton.GameObject.ActiveSelf);
        Assert.True(preview.UpgradeButton.GameObject.ActiveSelf);
        // With both buttons visible they stand side by side at 0.275 and 0.725. When one is
        // hidden, the other moves to the centre at 0.5, as the next two tests check.
        Assert.Equal(0.275f, preview.EquipButton.RectTransform().AnchorMin.X);
        Assert.Equal(0.725f, preview.UpgradeButton.RectTransform().AnchorMax.X);
        // Only the attribute the item affects is shown: attack for a weapon, health for clothing.
        // Assert.Single also returns the one that is active.
        var attack = Assert.Single(preview.PlayerAttributes, a => a.GameObject.ActiveSelf);
        Assert.Equal(UnitAttributeType.Attack, attack.Type);
        Assert.Equal(((Game.Weapon.WeaponModel)model).Attack.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), attack.InfoText.Text);
    }

    [Fact]
    public void At_the_last_level_the_level_reads_max_the_upgrade_hides_and_the_equip_button_centres()
    {
        using var world = new MenuWorld();
        world.Open();
        // The last level is Count - 1 because levels start at zero.
        var page = world.Own((world.Cloth("Ranger Helm"), world.Cloth("Ranger Helm").Levels.Count - 1));
        var model = (Game.Cloth.ClothModel)page.Slot("Ranger Helm", equipped: false);

        var preview = world.OpenPreview(page, model);

        Assert.Equal($"LEVEL: {Green}MAX</color>", preview.LevelText.Text);
        Assert.False(preview.UpgradeButton.GameObject.ActiveSelf);
        Assert.True(preview.EquipButton.GameObject.ActiveSelf);
        Assert.Equal(0.5f, preview.EquipButton.RectTransform().AnchorMin.X);
        Assert.Equal(0.5f, preview.EquipButton.RectTransform().AnchorMax.X);
        Assert.Equal(1f, preview.LevelImage.FillAmount);
        Assert.StartsWith($"Armor:   {Yellow}", preview.AttributesText[0].Text);
        // The colour tags contain ">" themselves, so they are taken out before looking for the
        // arrow that would lead to a next value.
        Assert.DoesNotContain(">", preview.AttributesText[0].Text.Replace("</color>", "").Replace("<color=#FFE900FF>", ""));
        var health = Assert.Single(preview.PlayerAttributes, a => a.GameObject.ActiveSelf);
        Assert.Equal(UnitAttributeType.Health, health.Type);
    }

    [Fact]
    public void An_equipped_item_hides_its_equip_button_and_centres_the_upgrade()
    {
        using var world = new MenuWorld();
        world.Open();
        var page = world.Reopen<EquipmentHudMediator>();

        var preview = world.OpenPreview(page, page.EquippedWeapon());

        Assert.False(preview.EquipButton.GameObject.ActiveSelf);
        Assert.Equal(0.5f, preview.UpgradeButton.RectTransform().AnchorMin.X);
    }

    /// <summary>
    /// The number is added to the exact price: 0 leaves no cash after the upgrade, while -1 is one
    /// short and leaves price - 1 untouched.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void An_upgrade_spends_exactly_its_price_and_is_refused_below_it(int extraCash, bool upgrades)
    {
        using var world = new MenuWorld();
        world.Open();
        var page = world.Reopen<EquipmentHudMediator>();
        var weapon = page.EquippedWeapon();
        // Read before the tap, so the expected balances rest on the price the upgrade was offered
        // at, whatever the weapon costs afterwards.
        int price = weapon.Price;
        world.Menu.Model.Cash = price + extraCash;
        world.Menu.Model.Save();
        float attack = world.Menu.Player.Model.GetAttribute(UnitAttributeType.Attack);
        var preview = world.OpenPreview(page, weapon);
        int requests = world.RewardedRequests;

        world.Tap(preview.UpgradeButton);

        // The tap asks for a rewarded video in both rows, even when the cash does not cover the
        // upgrade.
        Assert.Equal(requests + 1, world.RewardedRequests);
        int level = upgrades ? 1 : 0;
        Assert.Equal(level, weapon.Level);
        Assert.Equal(upgrades ? 0 : price - 1, world.Menu.Model.Cash);
        Assert.Equal(upgrades ? 0 : price - 1, GameModel.Load(world.Config).Cash);
        // A serial with no saved level counts as 0, so the refused upgrade passes whether or not
        // the save has an entry for the weapon.
        Assert.Equal(level, PlayerData.Load(world.Config).WeaponLevels.GetValueOrDefault(weapon.Serial));
        Assert.Equal($"LVL {level + 1}", page.Slots[weapon].InfoText.Text);
        Assert.Equal($"LEVEL: {level + 1}/{weapon.LevelsCount}", preview.LevelText.Text);
        Assert.Equal(attack, world.Menu.Player.Model.GetAttribute(UnitAttributeType.Attack));
        Assert.True(preview.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_close_button_closes_the_preview()
    {
        using var world = new MenuWorld();
        world.Open();
        var page = world.Reopen<EquipmentHudMediator>();
        var preview = world.OpenPreview(page, page.EquippedWeapon());

        world.Tap(preview.CloseButton);

        Assert.False(preview.GameObject.ActiveSelf);
        // The view being inactive is not enough: the HUD manager must also count the preview as
        // closed.
        Assert.False(world.Huds.IsShowed<EquipmentPreviewHudMediator>());
    }
}
