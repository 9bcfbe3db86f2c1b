/*
 * Gives the wire order of the records that travel as MessagePack arrays. The elements carry no
 * names, so a field's position is its only identity: WriteFields and ReadFields must agree on the
 * order, and the count passed to the base must match the writes. Fields missing from the end of a
 * shorter array take the fallbacks given in ReadFields.
 */
using MessagePack;

namespace Kettleway.Sdk;

/// <summary>[name, value]</summary>
internal sealed class ParameterFormatter() : RecordFormatter<Parameter>(2)
{
    protected override void WriteFields(ref MessagePackWriter writer, Parameter value, MessagePackSerializerOptions options)
    {
        writer.Write(value.name);
        writer.Write(value.value);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the first text read is the name and the
    /// second the value.
    /// </summary>
    protected override Parameter ReadFields(ref FieldReader fields) => new(fields.Text(), fields.Text());
}

/// <summary>[eventName, [parameter, ...]]</summary>
internal sealed class EventItemFormatter() : RecordFormatter<EventItem>(2)
{
    protected override void WriteFields(ref MessagePackWriter writer, EventItem value, MessagePackSerializerOptions options)
    {
        writer.Write(value.eventName);
        // Goes through the options so that their resolver supplies the formatter of the nested
        // list.
        MessagePackSerializer.Serialize(ref writer, value.parameters, options);
    }

    /// <summary>
    /// The empty list stands in only when the element is missing: ["start"] gives an event "start"
    /// with no parameters.
    /// </summary>
    protected override EventItem ReadFields(ref FieldReader fields) =>
        new(fields.Text() ?? "") { parameters = fields.Next<List<Parameter>?>([]) };
}

/// <summary>The app's five fields, then the device's eight, which a reader takes from its own device instead.</summary>
internal sealed class LoginInfoFormatter() : RecordFormatter<LoginInfo>(13)
{
    protected override void WriteFields(ref MessagePackWriter writer, LoginInfo value, MessagePackSerializerOptions options)
    {
        writer.Write(value.appId);
        writer.Write(value.deviceId);
        writer.Write(value.version);
        writer.Write(value.os);
        writer.Write(value.pkName);
        writer.Write(value.sdkVersion);
        writer.Write(value.deviceName);
        writer.Write(value.deviceModel);
        writer.Write(value.deviceType);
        writer.Write(value.operatingSystemFamily);
        writer.Write(value.processorType);
        writer.Write(value.processorCount);
        writer.Write(value.systemMemorySize);
    }

    /// <summary>
    /// Reads five of the thirteen elements; the base class then skips the other eight through
    /// Finish. The named arguments are evaluated as written here, so their order must stay the wire
    /// order.
    /// </summary>
    protected override LoginInfo ReadFields(ref FieldReader fields) =>
        new(appId: fields.Text() ?? "", deviceId: fields.Text() ?? "", version: fields.Text() ?? "", os: fields.Next(0),
            pkName: fields.Text() ?? "");
}

/// <summary>The token, the clock, the user, three tuning numbers and three flags.</summary>
internal sealed class LoginResponseFormatter() : RecordFormatter<LoginResponse>(9)
{
    protected override void WriteFields(ref MessagePackWriter writer, LoginResponse value, MessagePackSerializerOptions options)
    {
        writer.Write(value.accessToken);
        writer.Write(value.utcTime);
        writer.Write(value.userId);
        writer.Write(value.logBatchSize);
        writer.Write(value.delayTimeSendScore);
        writer.Write(value.delaySendTimePlay);
        writer.Write(value.isTest);
        writer.Write(value.isNew);
        writer.Write(value.allowTracking);
    }

    /// <summary>
    /// Initialisers run in the order written, which must stay that of WriteFields. A six-element
    /// array sets everything up to delaySendTimePlay and leaves the three flags false.
    /// </summary>
    protected override LoginResponse ReadFields(ref FieldReader fields) => new()
    {
        accessToken = fields.Next(""),
        utcTime = fields.Next(0L),
        userId = fields.Next(""),
        logBatchSize = fields.Next(Constants.LogBatchSize),
        delayTimeSendScore = fields.Next(Constants.DelayTimeSendScore),
        delaySendTimePlay = fields.Next(Constants.DelaySendTimePlay),
        isTest = fields.Next(false),
        isNew = fields.Next(false),
        allowTracking = fields.Next(false),
    };
}

/// <summary>A mail's first seven fields; its per-player state has no place in the array.</summary>
internal sealed class MailBoxItemArrayFormatter() : RecordFormatter<MailBoxItem>(7)
{
    protected override void WriteFields(ref MessagePackWriter writer, MailBoxItem value, MessagePackSerializerOptions options)
    {
        writer.Write(value.id);
        writer.Write(value.title);
        writer.Write(value.body);
        // Travels as a plain integer, which ReadFields casts back. That cast checks nothing, so a
        // number without a name in MailContentType is kept as it is.
        writer.Write((int)value.type);
        writer.Write(value.reward);
        writer.Write(value.link);
        writer.Write(value.createdAt);
    }

    protected override MailBoxItem ReadFields(ref FieldReader fields) => new()
    {
        id = fields.Text(),
        title = fields.Text(),
        body = fields.Text(),
        type = (MailContentType)fields.Next(0),
        reward = fields.Text(),
        link = fields.Text(),
        createdAt = fields.Next(0L),
    };
}
