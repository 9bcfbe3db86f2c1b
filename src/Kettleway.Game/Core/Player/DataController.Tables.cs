namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    public VersionApp version = new();
    public ExtraJobData ExtraJobData = new();
    public DeviceIdData deviceIdData = new();
    public AdsRewards adsRewardData = new();
    public int customerPercent = 100;
    public int IsShowShop;

    private static RemoteConfigController Config => RemoteConfigController.Instance;

    public bool IsTestUser() => deviceIdData.CheckDeviceId(gameData.userID) || deviceIdData.CheckDeviceId(Device.Id);

    /// <summary>Whether a newer version than this one is published.</summary>
    public bool CheckVersion() => version.IsNewerThan(Device.AppVersion);

    /// <summary>
    /// Reads the tables that the record is fitted to. The event holders take theirs at once, as nothing reads them before
    /// the record is loaded; the rest waits for <see cref="TakeTables"/>.
    /// </summary>
    private static Tables ReadTables()
    {
        LoadEventTables();

        return new Tables(
            Config.GetDeviceId().Parse<DeviceIdData>(),
            Config.GetVersionApp().Parse<VersionApp>(),
            Config.GetExtraJobData().Parse<ExtraJobData>(),
            Config.GetAdsRewardData().Parse<AdsRewards>(),
            Config.GetCustomerData().ParseInt(),
            Config.GetABTestShop() == "1",
            Config.GetItemsData("item_config").Parse<ItemsData>(),
            RestaurantData.LoadAll(firstNumber: 1, Config.GetRestaurantData));
    }

    private void TakeTables(Tables tables)
    {
        (deviceIdData, version, ExtraJobData, adsRewardData, customerPercent) =
            (tables.DeviceIds, tables.Version, tables.ExtraJobs, tables.AdsRewards, tables.CustomerPercent);
        (itemsData, restaurantDatas) = (tables.Items, tables.Restaurants);
        if (Config.GetABtestingIndex() is { Length: > 0 } group)
            Prefs.SetString(PrefKeys.TestGroup, group);
        if (tables.ShowsShop)
            IsShowShop = 1;
    }

    internal sealed record Tables(
        DeviceIdData DeviceIds,
        VersionApp Version,
        ExtraJobData ExtraJobs,
        AdsRewards AdsRewards,
        int CustomerPercent,
        bool ShowsShop,
        ItemsData Items,
        RestaurantData[] Restaurants);
}
