using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>A press buys the next of the three upgrade steps of the row's item, or opens the not-enough panel.</summary>
public sealed partial class UpgradeButton
{
    public void ShowCurrency(bool diamonds)
    {
        if (elmassatisicon is not null) elmassatisicon.Enabled = diamonds;
        if (coinssatisicon is not null) coinssatisicon.Enabled = !diamonds;
    }

    /// <summary>The row at a level: its stars, its stats and the price of the next step, or MAX.</summary>
    public void ShowLevel(EquipmentRecord record, int level, bool diamondStep = false)
    {
        for (var star = 0; star < Stars.Length; star++)
            if (Stars[star] is { } image) image.Enabled = star < level;
        var stats = PageRules.Stats(record, level, diamondStep);
        var colour = level switch { 2 => ShopCaptions.Cyan, 3 => ShopCaptions.Green, _ => (Engine.Rendering.Rgba?)null };
        for (var i = 0; i < StatTexts.Length && i < stats.Length; i++)
        {
            if (StatTexts[i] is not { } text) continue;
            text.Text = stats[i];
            if (colour is { } c) text.Color = c;
        }
        if (butonText is null) return;
        if (level < 3)
        {
            butonText.Text = ShopCaptions.Price(Store, record.upragadefiyati[level]);
            return;
        }
        if (elmassatisicon is not null) elmassatisicon.Enabled = false;
        if (coinssatisicon is not null) coinssatisicon.Enabled = false;
        butonText.Color = ShopCaptions.Red;
        butonText.Text = PageRules.Of(Slot).Max;
    }

    /// <summary>Sets the record's step state from a stored level, 1 to 3, and shows it.</summary>
    public void Restore(EquipmentRecord record, int level)
    {
        for (var i = 0; i < 3; i++) record.up[i] = i == level - 1;
        record.upraktif = Math.Min(level + 1, 3);
        ShowLevel(record, level);
    }

    /// <summary>The press.</summary>
    public void Yukselt()
    {
        if (upID == 0)
        {
            Log.Info(EquipmentKinds.UnassignedMessage(Slot));
            return;
        }
        if (EquipmentPage.Of(Slot) is not { } page) return;
        for (var i = 0; i < page.Records.Count; i++)
        {
            var record = page.Records[i];
            if (record.upid != upID) continue;
            var button = i < page.Uprbutonlist.Count ? page.Uprbutonlist[i].Get<UpgradeButton>() ?? this : this;
            button.Step(page, record);
        }
    }

    private void Step(EquipmentPage page, EquipmentRecord record)
    {
        var step = record.upraktif;
        if (step is < 1 or > 3) return;
        var price = record.upragadefiyati[step - 1];
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        var covered = wallet is not null && (record.uprsatiselmaslimi ? wallet.DiamondsTalep(price) : wallet.CoinsTalep(price));
        var buys = step switch
        {
            1 => covered && !record.up[0] && record.satinalindimi,
            2 => covered,
            _ => covered && !record.up[2],
        };
        if (!covered)
        {
            // A full item has nothing left to sell, so it refuses quietly.
            if (!(step == 3 && record.up[2])) MarketMenu.marketm?.OlumsuzShopPanelAc();
            return;
        }
        if (buys)
        {
            if (upsound is not null) page.sescal?.PlayOneShot(upsound);
            if (record.uprsatiselmaslimi) wallet!.DiamondsAzalt(price);
            else wallet!.CoinsAzalt(price);
            for (var i = 0; i < 3; i++) record.up[i] = i == step - 1;
            record.upraktif = Math.Min(step + 1, 3);
            ShowLevel(record, step, diamondStep: Slot == EquipmentSlot.FirstWeapon && record.uprsatiselmaslimi && step < 3);
        }
        // A full item rewrites its level-3 keys when the purse covers the last price, as a bought step does.
        if (buys || step == 3) WriteLevel(record, step);
    }

    private void WriteLevel(EquipmentRecord record, int level)
    {
        Store.SetInt(EquipmentKeys.UpgradeLevel(record.upid), level);
        switch (record)
        {
            case FirearmRecord gun:
                EquipmentKeys.WriteFirearmLevel(Store, gun, level);
                break;
            // The bonus keys count for the equipped piece alone; a spare one's upgrade waits until it is worn.
            case Yakind melee when record.aktif:
                EquipmentKeys.WriteMeleeBonus(Store, melee);
                break;
            case WearableRecord piece when record.aktif:
                EquipmentKeys.WriteBonuses(Store, piece);
                break;
        }
        Store.Save();
    }
}
