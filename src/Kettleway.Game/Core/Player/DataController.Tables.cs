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

    private void LoadTables()
    {
        LoadDeviceIdData();
        LoadVersiondata();
        LoadExtraJobData();
        LoadABtesting();
        LoadAdsRewardData();
        LoadABTestShop();
        LoadCustomerData();

        LoadEventTables();

        itemsData = Config.GetItemsData("item_config").Parse<ItemsData>();
        restaurantDatas = RestaurantData.LoadAll(firstNumber: 1, Config.GetRestaurantData);
    }

    private void LoadDeviceIdData() => deviceIdData = Config.GetDeviceId().Parse<DeviceIdData>();

    private void LoadVersiondata() => version = Config.GetVersionApp().Parse<VersionApp>();

    private void LoadExtraJobData() => ExtraJobData = Config.GetExtraJobData().Parse<ExtraJobData>();

    private void LoadAdsRewardData() => adsRewardData = Config.GetAdsRewardData().Parse<AdsRewards>();

    private void LoadCustomerData() => customerPercent = Config.GetCustomerData().ParseInt();

    private static void LoadABtesting()
    {
        if (Config.GetABtestingIndex() is { Length: > 0 } group)
            Prefs.SetString(PrefKeys.TestGroup, group);
    }

    private void LoadABTestShop()
    {
        if (Config.GetABTestShop() == "1")
            IsShowShop = 1;
    }
}
