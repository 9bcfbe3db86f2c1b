namespace Kettleway.Game.Shop;

/// <summary>Grants the packs that were queued before the menu existed, as soon as start-up allows it.</summary>
public sealed class IAPSilentProcesser : Component
{
    private const string Source = "iap";

    public readonly List<string> iapPacks = [];
    public bool canProcessIAP;

    public void ProcessPurchase(string packId)
    {
        // The built-in catalogue on purpose: a queued pack is worth what it was worth when the game shipped.
        if (!Json.TryParse<Packs>(Content.Text("iap_packs"), out var builtIn) || builtIn.GetPackById(packId) is not { } pack)
            return;

        PackGrant.CountSpend(pack.price);
        if (pack.rubyAmount > 0)
            PackGrant.Rubies(pack.rubyAmount, Source);

        if (pack.unlimitedEnergyTime > 0)
            DataController.Instance.AddUnlimitedEnergy(pack.unlimitedEnergyTime);

        PackGrant.Items(pack.Contents(), Source);
    }

    protected override void OnStart() => Run(GrantQueue());

    private Routine GrantQueue()
    {
        yield return Wait.Seconds(1);
        while (!canProcessIAP)
            yield return Wait.Frame;

        iapPacks.ForEach(ProcessPurchase);
        PackGrant.Save();
        Node.Destroy();
    }
}
