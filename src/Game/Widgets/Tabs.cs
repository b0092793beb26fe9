namespace SkilletStreet.Game.Widgets;

/// <summary>A row of buttons of which one is lit. Each is named by the last word of its text key.</summary>
public sealed class Tabs : Node
{
    private static readonly Color Unlit = Color.Hex(0xc9a273);

    public Tabs(Action<int> onPick, float tabWidth, string[] keys)
    {
        Buttons = [.. keys.Select((key, index) => new TextButton(Unlit, key, () => Pick(index), tabWidth).Tall(80).Named(key.Split('.')[^1]))];
        Add(Row(gap: 14, Buttons));
        Selected = 0;

        void Pick(int index)
        {
            Selected = index;
            onPick(index);
        }
    }

    public IReadOnlyList<TextButton> Buttons { get; }

    /// <summary>Setting it only changes the looks.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, button) in Buttons.Index())
                button.Color = index == value ? Palette.Attention : Unlit;
        }
    }
}
