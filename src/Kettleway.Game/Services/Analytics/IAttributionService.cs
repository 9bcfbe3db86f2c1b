namespace Kettleway.Game.Services;

/// <summary>Attributes installs to campaigns, and receives in-app events and advertising revenue.</summary>
public interface IAttributionService
{
    void Start(string devKey, string storeAppId);

    void SendEvent(string name, IReadOnlyList<(string Key, string Value)> values);

    void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyList<(string Key, string Value)> values);
}
