/*
 * Checks what equipping does, from the tap in the preview to the player's attributes, the saved
 * data and the place of each slot on the page. Own() adds items that start unequipped in the grid
 * beside the starting gear, and OpenPreview() leads to the equip button. Attributes are read
 * before the tap, and the expected value is worked out by taking off the old item's share and
 * adding the new one's. Other tests cover the grid's height, the character's preview stage and the
 * number format, which Format() repeats for the expected texts.
 */
using Game.Config;
using Game.Player;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class EquipmentTests
{
    [Fact]
    public void Equipping_a_second_weapon_moves_the_first_to_the_grid_and_swaps_its_attack()
    {
        using var world = new MenuWorld();
        world.Open();
        var page = world.Own((world.Weapon("Scatter Gun"), 0));
        var view = world.View<EquipmentHudView>();
        var player = world.Menu.Player.Model;
        var first = page.EquippedWeapon();
        var second = page.Slot("Scatter Gun", equipped: false);
        // Taken while the first weapon is still on, because the expected attack is built from this
        // value.
        float attack = player.GetAttribute(UnitAttributeType.Attack);

        world.Tap(world.OpenPreview(page, second).EquipButton);

        Assert.False(world.View<EquipmentPreviewHudView>().GameObject.ActiveSelf);
        Assert.False(first.IsEquipped);
        Assert.True(second.IsEquipped);
        // A slot's parent tells where the item is shown: Content is the grid of unequipped items
        // and WeaponCell holds the weapon in use.
        Assert.Same(view.Content, page.Slots[first].Transform.Parent);
        Assert.Same(view.WeaponCell, page.Slots[second].Transform.Parent);
        Assert.Equal(second.Serial, player.EquippedWeapon);
        Assert.Equal(second.Serial, PlayerData.Load(world.Config).EquippedWeapon);
        // A weapon adds its damage divided by its fire rate. With rates of 0.5 and 1 and damages
        // of 10 and 8, the attack would lose 20 and gain 8. The comparison below allows for float
        // rounding at four decimals.
        float expected = attack + -1f / ((Game.Weapon.WeaponModel)first).FireRateNominal * ((Game.Weapon.WeaponModel)first).Damage
            + 1f / ((Game.Weapon.WeaponModel)second).FireRateNominal * ((Game.Weapon.WeaponModel)second).Damage;
        Assert.Equal(expected, player.GetAttribute(UnitAttributeType.Attack), 4);
        Assert.Equal(view.AttackAttribute.InfoText.Text, Format(expected));
    }

    [Fact]
    public void Equipping_a_helmet_swaps_the_helmets_and_leaves_the_vest_on()
    {
        using var world = new MenuWorld();
        world.Open();
        var page = world.Own((world.Cloth("Ranger Helm"), 0));
        var view = world.View<EquipmentHudView>();
        var player = world.Menu.Player.Model;
        var oldHelmet = page.EquippedCloth(ClothElementType.Helmet);
        // The vest is kept to show that the swap is made per clothing type: it must stay equipped,
        // in its cell and in the save.
        var vest = page.EquippedCloth(ClothElementType.Vest);
        var newHelmet = (Game.Cloth.ClothModel)page.Slot("Ranger Helm", equipped: false);
        float health = player.GetAttribute(UnitAttributeType.Health);

        world.Tap(world.OpenPreview(page, newHelmet).EquipButton);

        // Armor counts one for one as health, and the nominal health moves with it.
        float expected = health - oldHelmet.Armor + newHelmet.Armor;
        Assert.Equal(expected, player.GetAttribute(UnitAttributeType.Health));
        Assert.Equal(expected, player.HealthNominal);
        Assert.Same(view.Content, page.Slots[oldHelmet].Transform.Parent);
        Assert.Same(view.ClothCellsMap[ClothElementType.Helmet], page.Slots[newHelmet].Transform.Parent);
        Assert.Same(view.ClothCellsMap[ClothElementType.Vest], page.Slots[vest].Transform.Parent);
        Assert.True(vest.IsEquipped);
        Assert.Equal(newHelmet.Mesh, player.ClothMeshMap[ClothElementType.Helmet]);
        var saved = PlayerData.Load(world.Config).EquippedCloth;
        Assert.Contains(newHelmet.Serial, saved);
        Assert.DoesNotContain(oldHelmet.Serial, saved);
        Assert.Contains(vest.Serial, saved);
        Assert.Equal(Format(expected), view.HealthAttribute.InfoText.Text);
        // Putting on clothing also sends the menu's character into its change state, already
        // entered when the tap returns.
        Assert.IsType<Game.Player.States.PlayerChangeClothState>(world.Menu.Player.CurrentState);
    }

    [Fact]
    public void The_grid_grows_by_a_row_per_four_unequipped_items()
    {
        using var world = new MenuWorld();
        world.Open();
        // None of the five is equipped, so the starting gear stays in its cells and all five go to
        // the grid.
        var page = world.Own((world.Weapon("Scatter Gun"), 0), (world.Weapon("Boomerang"), 0), (world.Cloth("Ranger Helm"), 0),
            (world.Cloth("Kevlar Vest"), 0), (world.Cloth("Combat Boots"), 0));
        var view = world.View<EquipmentHudView>();
        var grid = view.LayoutGroup;

        Assert.Equal(5, view.Content.ChildCount);
        // Five items at four per row need two rows, so the height is two cells, the one gap
        // between them and the padding.
        Assert.Equal(grid.CellSize.Y * 2 + grid.Spacing.Y + grid.Padding.Vertical, view.Content.Rect.Height, 3);

        world.Tap(world.OpenPreview(page, page.Slot("Boomerang", equipped: false)).EquipButton);

        // The Boomerang leaves the grid and the weapon it replaces comes in, so 5 - 1 + 1 is still
        // five.
        Assert.Equal(5, view.Content.ChildCount);
    }

    [Fact]
    public void The_page_shows_the_player_in_its_preview_camera_turned_to_the_camera()
    {
        using var world = new MenuWorld();
        world.Open();
        var player = world.Menu.Player;

        // Nothing is tapped first: the character is already on its stage once the menu has opened.
        Assert.True(player.View.Position.Y > 2000f, "the character stands on the preview stage, far above the battle ground");
        Assert.Equal(205f, Engine.Mathematics.Rotation.ToEuler(player.View.Rotation).Y, 2);
        Assert.IsType<Game.Player.States.PlayerIdleMenuState>(player.CurrentState);
        Assert.True(world.View<EquipmentHudView>().RawImage.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The rows cover a whole number, one decimal, zero and rounding: 109.25 has a second decimal
    /// and is shown as 109.3.
    /// </summary>
    [Theory]
    [InlineData(12f, "12")]
    [InlineData(12.5f, "12.5")]
    [InlineData(0f, "0")]
    [InlineData(109.25f, "109.3")]
    public void Attribute_numbers_show_decimals_only_when_they_have_a_fraction(float value, string text)
    {
        using var world = new MenuWorld();
        world.Open();
        var slot = world.View<EquipmentHudView>().AttackAttribute;

        slot.SetValue(value);

        Assert.Equal(text, slot.InfoText.Text);
    }

    /// <summary>
    /// A remainder of zero after dividing by 1 marks a whole number, which gets no decimals. The
    /// invariant culture keeps the point as separator on any machine.
    /// </summary>
    private static string Format(float value) => value % 1f == 0f
        ? value.ToString("0", System.Globalization.CultureInfo.InvariantCulture)
        : value.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
}
