namespace Rotorwash.Game.Shop.Pages;

/// <summary>A press shows the row's item on the preview figure, without buying or equipping it.</summary>
public sealed partial class TryOnButton
{
    public void TestKusan()
    {
        if (ID == 0)
        {
            Log.Info(EquipmentKinds.UnassignedMessage(Slot));
            return;
        }
        if (EquipmentPage.Of(Slot) is not { } page) return;
        foreach (var record in page.Records.Where(r => r.id == ID).ToList())
        {
            if (kusanmasesi is not null) page.sescal?.PlayOneShot(kusanmasesi);
            Store.SetInt(PreviewKeys.Netesti, page.Rules.TryOnCode);
            PreviewKeys.WriteTryOn(Store, record);
        }
        Store.Save();
    }
}
