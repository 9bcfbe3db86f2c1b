namespace Kettleway.Game.Events;

/// <summary>Holds the header and the steps of the Orange Harvest.</summary>
public sealed class OrangeHarvestDataController : EventDataHolder
{
    private const int UsualSteps = 3;

    public ItemOrangeHarvestDataDefaults itemOrangeHarvestDataDefaults = new();
    public OrangeHarvestEventData orangeHarvestEventData = new();

    public static OrangeHarvestDataController Instance => App.Current.Require<OrangeHarvestDataController>();

    public List<ItemOrangeHarvestDataDefault> Steps => itemOrangeHarvestDataDefaults.ItemOrangeHarvest;

    protected override EventHeader Header => orangeHarvestEventData;

    protected override (int Chapter, int Level) DefaultOpeningLevel => (2, 4);

    public void LoadDefaultItemOrangeData()
    {
        var text = RemoteConfigController.Instance.GetItemOrangeHarvest();
        itemOrangeHarvestDataDefaults = text.Parse<ItemOrangeHarvestDataDefaults>();
        orangeHarvestEventData = text.Parse<OrangeHarvestEventData>();
    }

    public ItemOrangeHarvestDataDefault GetItemOrangeHarvestData(int index) => Steps[index];

    public int GetItemOrangeHarvestLength() => Steps.Count == 0 ? UsualSteps : Steps.Count;

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The header of the Orange Harvest.</summary>
public sealed class OrangeHarvestEventData : EventHeader;

/// <summary>The steps of the Orange Harvest, which stand beside the header in the same text.</summary>
public sealed class ItemOrangeHarvestDataDefaults : IConfigRecord
{
    public List<ItemOrangeHarvestDataDefault> ItemOrangeHarvest = [];

    bool IConfigRecord.IsComplete => ItemOrangeHarvest.Count > 0;
}

/// <summary>What one step of the harvest gives, and after how many first wins.</summary>
public sealed class ItemOrangeHarvestDataDefault
{
    public int levelCount;
    public int ruby;
    public int rubyMin;
    public int rubyMax;
    public int energyTime;
    public int itemId;
    public int itemQuantity;
}
