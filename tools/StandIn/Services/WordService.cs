/*
 * Checks or cleans the text in a posted form; both routes derive their answer from Cleaned.
 */
namespace Offcuts.StandIn;

/// <summary>Finds and stars out a few rude words.</summary>
public sealed class WordService : IService
{
    private static readonly string[] Words = ["去你大爷", "混蛋", "blockhead"];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/{project}/checkSensitiveWords", (Form form) => Reply.Ok(new { form.IsDirty }));
        routes.MapPost("/{project}/replaceSensitiveWords", (Form form) => Reply.Ok(new { form.IsDirty, content = form.Cleaned }));
    }

    private sealed record Form(string? Content)
    {
        /// <summary>
        /// Stars match the word's length and case is ignored: "BLOCKHEAD!" becomes nine stars and
        /// "!". A null content counts as empty.
        /// </summary>
        public string Cleaned => Words.Aggregate(
            Content ?? "", (text, word) => text.Replace(word, new string('*', word.Length), StringComparison.OrdinalIgnoreCase));

        public bool IsDirty => Cleaned != (Content ?? "");
    }
}
