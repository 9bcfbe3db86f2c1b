/*
 * Lists the shared mails and records what each player has done with them. Reading and answering
 * are separate deeds, stored on the player under the mail's id, and the list looks them up again
 * with HasDone. Map expects a group that already demands a token.
 */
namespace Kettleway.Backend.Routes;

/// <summary>The mailbox: the same sample mails for everybody, read and answered per player.</summary>
internal static class MailRoutes
{
    private const string Read = "read";
    private const string Answer = "answer";

    public static void Map(RouteGroupBuilder mail)
    {
        mail.MapGet("/count/all", () => SampleData.Mails.Count);
        // These counts cover all mails, so reading one doesn't lower them.
        mail.MapGet("/mailnumber", () => new
        {
            Normal = Count(MailType.Normal),
            Reward = Count(MailType.Reward),
            OpenLink = Count(MailType.OpenLink),
            Input = Count(MailType.Input),
            Total = SampleData.Mails.Count,
        });
        mail.MapGet("/all", (Player player) => SampleData.Mails.Select(item => new
        {
            id = item.Id,
            title = item.Title,
            body = item.Body,
            type = item.Type,
            reward = item.Reward,
            link = item.Link,
            createdAt = 0,
            read = player.HasDone(Read, item.Id),
            used = player.HasDone(Answer, item.Id),
        }));
        mail.MapGet("/read/{id}", (Player player, string id) => Mark(player, Read, id));
        // The input value must be sent but isn't stored; only the deed is.
        mail.MapGet("/processInput/{id}", (Player player, string id, string inputValue) => Mark(player, Answer, id));
        mail.MapGet("/activated/{point}", () => Verdict.Yes);
    }

    private static int Count(MailType type) => SampleData.Mails.Count(item => item.Type == type);

    private static string Mark(Player player, string deed, string id)
    {
        // An unknown id is refused before anything is recorded.
        if (SampleData.Mails.All(item => item.Id != id))
            return Verdict.No;

        // The result is ignored, so marking the same mail twice still answers yes.
        player.TryDo(deed, id);
        return Verdict.Yes;
    }
}
