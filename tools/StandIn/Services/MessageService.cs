/*
 * Serves notices and letters page by page, and remembers which letters each player has read. Both
 * lists are turned into reply objects on each request and cut by Paging; the mail routes need a
 * token, the notices do not. Ids are positions counted from 1, so new entries belong at the end of
 * a list, or the ids and read marks of later ones shift.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Offcuts.StandIn;

/// <summary>The notice board, and a mailbox that holds the same letters for every player.</summary>
public sealed class MessageService(AccountService accounts) : IService
{
    private const double Written = 1_741_147_200_000;

    private readonly ConcurrentDictionary<(Account Reader, string Id), bool> _read = new();

    public List<(string Title, string Text)> Notices { get; } = [("闭馆通知", "本影院明日起停止营业。")];

    public List<(string Title, string Text)> Letters { get; } = [("放映室的钥匙", "铁盒在第二层架子上。")];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/{project}/getTobrinNotice", (Paging paging) => paging.Cut([.. Notices.Select(Notice)]));
        routes.MapPost("/{project}/getEmail", (HttpRequest request, Paging paging) => accounts.Caller(request) is { } reader
            ? paging.Cut([.. Letters.Select((letter, index) => Letter(letter, $"{index + 1}", reader))])
            : Reply.NotLoggedIn);
        routes.MapPost("/{project}/postEmailAlready", MarkRead);
    }

    /// <summary>
    /// The content is JSON serialized into a string, so a client parses it a second time.
    /// </summary>
    private static object Notice((string Title, string Text) notice, int index) => new
    {
        id = $"{index + 1}",
        creatorId = "0",
        title = notice.Title,
        content = JsonSerializer.Serialize(new { bannerPath = "", content = notice.Text }),
        noticeShow = 1,
        createTime = Written,
    };

    private object Letter((string Title, string Text) letter, string id, Account reader) => new
    {
        id,
        creatorId = "0",
        title = letter.Title,
        content = JsonSerializer.Serialize(
            new { author = "放映员", content = letter.Text, itemData = new[] { new { itemId = "ticket", count = 1 } } }),
        email_show = 1,
        email_cond = 0,
        create_time = Written,
        ifRead = _read.ContainsKey((reader, id)),
    };

    private Reply MarkRead(HttpRequest request, Receipt receipt)
    {
        if (accounts.Caller(request) is not { } reader)
            return Reply.NotLoggedIn;
        // Only a position in the present list passes: with one letter, "1" is accepted and "0" and
        // "2" are refused.
        if (!int.TryParse(receipt.EmailId, out var number) || number < 1 || number > Letters.Count)
            return Reply.Refuse("邮件不存在");

        // The id is written anew from the number, so "01" marks the same key, "1", that Letter
        // looks up.
        _read[(reader, $"{number}")] = true;
        return Reply.Ok();
    }

    private sealed record Receipt(string? EmailId);

    private sealed record Paging(int PageIndex, int PageSize)
    {
        /// <summary>
        /// Sizes below 1 are refused first, because Chunk would throw on them; a field left out of
        /// the request arrives as 0. With 5 entries and a size of 2 there are 3 pages: page 3 holds
        /// one entry, and page 4 is an empty list, not an error.
        /// </summary>
        public Reply Cut(object[] all) => PageIndex < 1 || PageSize < 1 ? Reply.Refuse("分页参数错误") : Reply.Ok(new
        {
            records = all.Chunk(PageSize).ElementAtOrDefault(PageIndex - 1) ?? [],
            total = all.Length,
            size = PageSize,
            current = PageIndex,
            pages = all.Chunk(PageSize).Count(),
        });
    }
}
