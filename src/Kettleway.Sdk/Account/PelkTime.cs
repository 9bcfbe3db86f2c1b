namespace Kettleway.Sdk;

/// <summary>Asks the backend for its clock.</summary>
public static class PelkTime
{
    /// <summary>A reply that is not a whole number calls neither callback.</summary>
    public static void GetUTCTime(Action<DateTime>? onSuccess, Action<string>? onFail = null)
    {
        Api.GetText(DomainHelper.domainPelk, $"/api/time/utctime", Read, (_, error) => onFail?.Invoke(error));

        void Read(string reply)
        {
            try
            {
                if (Wire.Number<long>(reply) is { } ticks)
                {
                    var time = new DateTime(ticks, DateTimeKind.Utc);
                    onSuccess?.Invoke(time);
                }
            }
            catch (Exception e)
            {
                onFail?.Invoke(e.Message);
            }
        }
    }
}
