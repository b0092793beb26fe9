namespace SkilletStreet.Game.Content.Checks;

/// <summary>
/// One concern that the content must satisfy. Every class in the game that implements this is run; none needs registering.
/// </summary>
public interface IContentRule
{
    void Check(ContentReview review);
}

public enum AssetKind { Sprite, Sound, Text }

/// <summary>A sprite, sound or text key that content names.</summary>
public sealed record AssetReference(AssetKind Kind, string Name, ContentPlace Place);

/// <summary>A place in a content file, at which a rule states what must hold.</summary>
public sealed record ContentPlace(ContentReview Review, string File, string Place)
{
    public ContentPlace At(string place) => this with { Place = place };

    public void Fault(string problem) => Review.Faults.Add(new ContentFault(File, Place, problem));

    public bool Require(bool holds, string problem)
    {
        if (!holds)
            Fault(problem);
        return holds;
    }

    public void Uses(AssetKind kind, params IEnumerable<string> names) =>
        Review.References.AddRange(names.Select(name => new AssetReference(kind, name, this)));
}

/// <summary>Runs every rule over the content and gathers all that is wrong with it.</summary>
public sealed class ContentReview(GameContent content, AssetFolder assets)
{
    private static readonly Type[] Rules =
    [
        .. typeof(IContentRule).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentRule)))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public GameContent Content { get; } = content;
    public AssetFolder Assets { get; } = assets;
    public List<ContentFault> Faults { get; } = [];
    public List<AssetReference> References { get; } = [];

    public ContentPlace In(string file, string place = "") => new(this, file, place);

    public ContentPlace In(RestaurantSO restaurant, string file, string place = "") => In(restaurant.PathOf(file), place);

    /// <summary>Every step of every restaurant, with the index of its level and its place in the given file.</summary>
    public IEnumerable<(LevelDifficultySO Step, RestaurantSO Restaurant, int Level, ContentPlace Place)> Steps(string file) =>
        from restaurant in Content.Restaurants
        from level in restaurant.Levels.Index()
        from step in level.Item.LevelDifficulty.Index()
        select (step.Item, restaurant, level.Index, In(restaurant, file, $"level {level.Index + 1} step {step.Index + 1}"));

    /// <summary>Each rule reviews on its own core, into its own lists, so the findings come in the same order as one by one.</summary>
    public ContentReview Run()
    {
        var alone = Rules.Select(rule => Task.Run(() => RunAlone(rule))).ToArray();
        foreach (var review in alone)
        {
            var found = review.GetAwaiter().GetResult();
            Faults.AddRange(found.Faults);
            References.AddRange(found.References.Select(reference => reference with { Place = reference.Place with { Review = this } }));
        }

        return this;
    }

    private ContentReview RunAlone(Type rule)
    {
        var review = new ContentReview(Content, Assets);
        try
        {
            ((IContentRule)Activator.CreateInstance(rule)!).Check(review);
        }
        catch (ContentException unreadable)
        {
            review.Faults.AddRange(unreadable.Faults);
        }

        return review;
    }

    public void ThrowIfFaulty()
    {
        if (Faults.Count > 0)
            throw new ContentException(Faults);
    }
}
