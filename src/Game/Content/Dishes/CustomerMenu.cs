namespace SkilletStreet.Game.Content.Dishes;

/// <summary>What one customer still wants. Lines are removed as they are delivered.</summary>
public sealed class CustomerMenu(params IEnumerable<CustomerPlate> plates)
{
    public const int MaxPlates = 3;

    public List<CustomerPlate> CustomerPlates { get; } = [.. plates];

    public override string ToString() => "Customer: " + string.Concat(CustomerPlates);
}
