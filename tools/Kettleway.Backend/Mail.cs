namespace Kettleway.Backend;

/// <summary>What a mail asks of the player. Sent by number.</summary>
internal enum MailType
{
    Normal = 1,
    Reward,
    OpenLink,
    Input,
}

/// <summary>One of the sample mails.</summary>
internal sealed record Mail(string Id, string Title, string Body, MailType Type, string Reward = "", string Link = "");
