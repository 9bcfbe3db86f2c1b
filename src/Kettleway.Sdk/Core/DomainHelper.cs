/*
 * Keeps two tables of backend hosts by role and builds request addresses from them. Configured
 * starts from the settings and can be replaced by a configuration reply; Effective is what
 * requests read, apart from the one for the configuration itself. New hosts therefore take effect
 * only when SetDomain(Environment) is called after SetDomain with the dictionary.
 */
namespace Kettleway.Sdk;

/// <summary>The backend's hosts: those that are configured, and those that requests use in the current environment.</summary>
public static class DomainHelper
{
    /// <summary>
    /// These strings are keys in the settings' "hosts" section and, except for Configuration, in a
    /// configuration reply, so they cannot be renamed here alone.
    /// </summary>
    private const string Game = "game";
    private const string MainProduction = "pelkProd";
    private const string MainDevelopment = "pelkDev";
    private const string SignOn = "sso";
    private const string Ads = "ads";
    private const string Analytics = "pelkAnalytic";
    private const string SessionTime = "pelkSessionTime";
    private const string Configuration = "config";

    /// <summary>The roles that a configuration reply names, in the order in which they are read.</summary>
    private static readonly string[] Roles = [Game, MainProduction, MainDevelopment, SignOn, Ads, Analytics, SessionTime];

    /// <summary>
    /// Configuration is not among Roles, so neither SetDomain overload moves this host.
    /// </summary>
    public static string domainPelkConfig => Hosts.Current.Configured[Configuration];

    public static string domainPelk => Hosts.Current.Effective[MainProduction];

    public static string domainSSO => Hosts.Current.Effective[SignOn];

    public static string domainGame => Hosts.Current.Effective[Game];

    public static string domainAds => Hosts.Current.Effective[Ads];

    public static string domainAnalytic => Hosts.Current.Effective[Analytics];

    public static string domainSessionTime => Hosts.Current.Effective[SessionTime];

    /// <summary>
    /// Without a core this is false, which selects the second path in the two methods below.
    /// </summary>
    private static bool UsesMessagePack => PelkCoreBase.GetInstance()?.GetRequestContentType() == RequestContentType.MessagePack;

    public static void SetDomain(Environment environment)
    {
        if (!Enum.IsDefined(environment))
            return;

        var hosts = Hosts.Current;
        // Development sends every role to the one "pelkDev" host, so domainAds and domainSSO
        // become equal; otherwise each role gets its own.
        foreach (var role in Roles)
            hosts.Effective[role] = hosts.Configured[environment == Environment.Development ? MainDevelopment : role];
    }

    /// <summary>Replaces the configured hosts, up to the first that is missing or unfit to receive the token.</summary>
    public static void SetDomain(IReadOnlyDictionary<string, string> domains)
    {
        foreach (var role in Roles)
        {
            // A throw leaves the earlier roles replaced: if "ads" fails, the four before it are
            // new and the last two still old.
            Hosts.Current.Configured[role] = WebAddress.IsTrustworthyHost(domains[role])
                ? domains[role]
                : throw new FormatException($"The host for \"{role}\" is not an https address.");
        }
    }

    /// <summary>
    /// Nothing is put between the parts, so api must begin with a slash; HostOf trims the closing
    /// one from hosts in the settings.
    /// </summary>
    public static string FormatUrl(string domain, string api) => domain + api;

    public static string GetConfigUrl() => FormatUrl(domainPelkConfig, "/api/config");

    public static string GetLoginUrl() => FormatUrl(domainSSO, UsesMessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public static string GetLogEventUrl() =>
        FormatUrl(domainAnalytic, UsesMessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");

    private sealed class Hosts
    {
        private Hosts(Settings settings)
        {
            Configured = Roles.Append(Configuration).ToDictionary(role => role, role => HostOf(role, settings));
            // A copy, so that changes to Configured do not reach requests by themselves.
            Effective = new(Configured);
        }

        public static Hosts Current => App.Current.GetOrAdd(() => new Hosts(App.Current.Settings));

        public Dictionary<string, string> Configured { get; }

        public Dictionary<string, string> Effective { get; }

        /// <summary>"backendUrl" serves every role that "hosts" does not name. With neither, nothing is ever sent.</summary>
        private static string HostOf(string role, Settings settings) =>
            (settings.Section("hosts").Text(role) is { Length: > 0 } named ? named : settings.Text("backendUrl")).TrimEnd('/');
    }
}
