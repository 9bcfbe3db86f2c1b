/*
 * Answers a client's first requests and keeps what it reports about its user. Map puts what must
 * work before login on the open group and the rest on the guarded one, whose filter turns away
 * requests that belong to no player. Login and event batches arrive as MessagePack arrays, so both
 * pass through WithArray, which decodes the body and turns a misshapen one into a 400. LogIn
 * yields the token, and later calls change the Player or the shared state.
 */
using System.Text.Json;
using MessagePack;

namespace Kettleway.Backend.Routes;

/// <summary>Configuration, login, analytics, user properties and gift codes.</summary>
internal static class AccountRoutes
{
    /// <summary>
    /// Request bodies are decoded with the limits that MessagePack applies to untrusted data, and
    /// the login reply is written with the same options.
    /// </summary>
    private static readonly MessagePackSerializerOptions Untrusted =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public static void Map(RouteGroupBuilder open, RouteGroupBuilder guarded, BackendState state)
    {
        open.MapGet("/config", () =>
            new { environment = 0, data = "", enableLogError = false, eventTypes = new { }, domains = new { } });
        open.MapPost("/auth/sdk/login", (HttpRequest request) => WithArray(request, device => LogIn(device, state)));
        open.MapPost("/app/getUpdate", () => "");

        guarded.MapPost("/analytic/log/event/batch", (HttpRequest request) => WithArray(request, batch => Record(batch, state)));
        // Both query values must be present and parse, or the handler isn't reached; neither is
        // kept.
        guarded.MapGet("/analytic/log/sessiontime", (int duration, bool isFirstSessionTime) => Verdict.Yes);
        guarded.MapPost("/tester/check/appinfo", (JsonElement report) => Verdict.Yes);
        guarded.MapGet("/time/utctime", () => DateTime.UtcNow.Ticks);
        guarded.MapPost("/user/set", SetProperties);
        guarded.MapGet("/user/properties", GetProperties);
        guarded.MapGet("/user/inviteCount", () => 0);
        guarded.MapGet("/giftcode/sdk/check/{code}", Redeem);
    }

    /// <summary>
    /// The answer runs synchronously inside the try, so a wrong cast or a missing element in LogIn
    /// or Record also ends as a 400. A nil body counts as an empty array.
    /// </summary>
    private static async Task<IResult> WithArray(HttpRequest request, Func<object[], IResult> answer)
    {
        try
        {
            return answer(await MessagePackSerializer.DeserializeAsync<object[]>(request.Body, Untrusted) ?? []);
        }
        catch (Exception e) when (e is MessagePackSerializationException or InvalidCastException or IndexOutOfRangeException)
        {
            return Results.BadRequest(new { Message = "Malformed body" });
        }
    }

    private static IResult LogIn(object[] device, BackendState state)
    {
        // The first two elements must be non-empty strings, and further ones are ignored. Only the
        // second, the device id, decides who logs in.
        if (device is not [string { Length: > 0 }, string { Length: > 0 } deviceId, ..])
            return Results.BadRequest(new { Message = "An app id and a device id are required" });

        var (token, player, isNew) = state.LogIn(deviceId);
        // The reply is an array without names, so the client can tell the nine values apart only
        // by position: keep their order.
        object[] reply =
            [
                token, DateTime.UtcNow.Ticks, player.Id, state.LogBatchSize, 0, state.DelaySendTimePlay, state.IsTest, isNew,
                state.AllowTracking,
            ];
        return Results.Bytes(MessagePackSerializer.Serialize(reply, Untrusted), "application/x-msgpack");
    }

    private static IResult Record(object[] batch, BackendState state)
    {
        // Events are recorded one by one, so those ahead of a malformed item stay recorded
        // although the batch is answered with a 400.
        foreach (object[] item in batch)
        {
            // A second element that isn't an array counts as no parameters. The casts run only
            // when the list is built for LoggedEvent on the next line.
            var parameters = (item[1] as object[] ?? []).Cast<object[]>().Select(pair => ((string)pair[0], (string)pair[1]));
            state.Record(new LoggedEvent((string)item[0], [.. parameters]));
        }

        return Results.Text(Verdict.Yes);
    }

    private static string SetProperties(Player player, Dictionary<string, JsonElement> properties)
    {
        foreach (var (name, value) in properties)
            player.Properties[name] = value;

        return Verdict.Yes;
    }

    /// <summary>
    /// With no fields the player gets every property; "a,b" gives those two, if set. Names are
    /// compared exactly, so a space after the comma would become part of the name.
    /// </summary>
    private static object GetProperties(Player player, string fields = "") => new
    {
        data = player.Properties.Where(property => fields == "" || fields.Split(',').Contains(property.Key)).ToDictionary(),
        iapRevenue = 0,
        iapCount = 0,
        maxIAP = 0,
        avgIAP = 0,
    };

    private static object Redeem(Player player, string code)
    {
        if (!SampleData.Gifts.TryGetValue(code, out object? gift))
            return Refuse("We don't know this gift code.");

        // The lookup comes first, so an unknown code leaves no mark on the player. The gift
        // travels as a JSON string inside the JSON reply, so the client has to parse it
        // separately.
        return player.TryDo("redeem", code)
            ? new { code = 0, result = new { gift = JsonSerializer.Serialize(gift), giftType = 1, message = "" } }
            : Refuse("You have already used this gift code.");

        static object Refuse(string message) => new { code = 1, result = new { message } };
    }
}
