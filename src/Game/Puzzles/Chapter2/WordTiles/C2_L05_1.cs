namespace QuarnNew;

/// <summary>
/// A pile of character tiles, every character of a word for each of its copies, to be taken in the word's order. A new
/// word may begin at any time; a wrong tile sends every taken tile back. All tiles taken solves it.
/// </summary>
public class C2_L05_1 : MiniGame
{
    /// <summary>After this index any tile is accepted, however long the word.</summary>
    private const int FreeAfterIndex = 4;

    /// <summary>How many copies of the word.</summary>
    public int wordCount = 1;

    /// <summary>The word's characters, in order.</summary>
    public Sprite?[] wordSprites = [];

    /// <summary>The characters' text ids, in order, written on the tiles in the player's language; none when empty.</summary>
    public List<string> wordTexts = [];

    /// <summary>The character of each tile of the pile, in the order they are laid; the word's order, copy after copy, when empty.</summary>
    public List<int> layOrder = [];

    public SceneObject wordPrefab = null!;
    public Transform childRoot = null!;
    [AudioId] public string clickAudio = "";

    /// <summary>A wrong tile, as the taken ones fall back.</summary>
    [AudioId] public string failAudio = "";

    /// <summary>Seconds between bursts of tiles.</summary>
    public float singleInstantiationInterval = 0.2f;

    public int singleInstantiationCount = 3;

    private readonly Stack<C2_L05_1_Item> _wordStack = new();

    public async Task CreateAsync()
    {
        if (IsUnlock()) return;
        var total = wordCount * wordSprites.Length;
        for (var i = 0; i < total; i++)
        {
            var k = i < layOrder.Count && (uint)layOrder[i] < (uint)wordSprites.Length ? layOrder[i] : i % wordSprites.Length;
            var tile = Template.Instantiate(wordPrefab, childRoot);
            tile.Name = $"{wordPrefab.Name}{i}";
            tile.GetComponent<C2_L05_1_Item>()?.SetValue(k, wordSprites[k], k < wordTexts.Count ? wordTexts[k] : null);
            if ((i + 1) % singleInstantiationCount == 0 && i + 1 < total)
                await Wait.Seconds((int)(singleInstantiationInterval * 1000) / 1000f, Lifetime);
        }
    }

    public bool TrySpawnWord(C2_L05_1_Item item)
    {
        var isAccepted = _wordStack.TryPeek(out var top)
            ? top.Index == FreeAfterIndex || item.Index == 0 || item.Index == top.Index + 1
            : item.Index == 0;
        if (isAccepted) _wordStack.Push(item);
        return isAccepted;
    }

    public void OnItemClick(C2_L05_1_Item item)
    {
        Feedback.Play(clickAudio);
        if (TrySpawnWord(item))
        {
            item.SceneObject.SetActive(false);
            CheckCanUnlock();
            return;
        }

        Feedback.Play(failAudio);
        while (_wordStack.TryPop(out var taken))
        {
            taken.SceneObject.SetActive(true);
            taken.Transform.LocalPosition = Vector3.Zero;
        }

        // The wrong tile stays where it lay and shakes there, so that the player sees which one it was.
        item.ShowWrong();
    }

    public override bool CanUnlock() => _wordStack.Count >= wordCount * wordSprites.Length;

    protected override void OnAwake()
    {
        base.OnAwake();
        CreateAsync().Forget();
    }
}
