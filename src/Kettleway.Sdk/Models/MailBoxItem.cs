namespace Kettleway.Sdk.Models;

/// <summary>What a mail asks of the player.</summary>
public enum MailContentType
{
    Normal = 1,
    Reward,
    OpenLink,
    Input,
}

/// <summary>One mail of the player's mailbox.</summary>
public sealed class MailBoxItem
{
    public string? id;
    public string? title;
    public string? body;
    public MailContentType type;
    public string? reward;
    public string? link;
    public long createdAt;
    public bool read;

    /// <summary>The mail's action has been carried out.</summary>
    public bool used;
    public string metaData = "";
}
