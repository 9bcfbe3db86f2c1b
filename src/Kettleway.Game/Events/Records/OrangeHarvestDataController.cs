namespace Kettleway.Game.Events;

/// <summary>Holds the header and the steps of the Orange Harvest.</summary>
public sealed class OrangeHarvestDataController : EventDataHolder
{
    private const int UsualSteps = 3;

    public OrangeHarvestEventData orangeHarvestEventData = new();

    public static OrangeHarvestDataController Instance => App.Current.Require<OrangeHarvestDataController>();

    public List<ItemOrangeHarvestDataDefault> Steps => orangeHarvestEventData.ItemOrangeHarvest;

    protected override EventHeader Header => orangeHarvestEventData;

    protected override (int Chapter, int Level) DefaultOpeningLevel => (2, 4);

    public void LoadDefaultItemOrangeData() =>
        orangeHarvestEventData = RemoteConfigController.Instance.GetItemOrangeHarvest().Parse<OrangeHarvestEventData>();

    public ItemOrangeHarvestDataDefault GetItemOrangeHarvestData(int index) => Steps[index];

    public int GetItemOrangeHarvestLength() => Steps.Count == 0 ? UsualSteps : Steps.Count;

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The header and steps of the Orange Harvest.</summary>
public sealed class OrangeHarvestEventData : EventHeader, IConfigRecord
{
    public List<ItemOrangeHarvestDataDefault> ItemOrangeHarvest = [];

    bool IConfigRecord.IsComplete => !active || ItemOrangeHarvest.Count > 0;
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
