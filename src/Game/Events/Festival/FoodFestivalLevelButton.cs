namespace SkilletStreet.Game.Events.Festival;

/// <summary>One place at a festival table. Of a row, only the level after those passed can be chosen.</summary>
public sealed class FoodFestivalLevelButton(int levelIndex, int passedInGroup, Action selectLevel) : View
{
    protected override Node Build()
    {
        var (done, playable) = (levelIndex < passedInGroup, levelIndex == passedInGroup);
        var button = Tappable(selectLevel,
            Picture(EventTheme.Festival.Sprite(done ? "stop-done" : playable ? "stop" : "stop-locked"), 150),
            Figure($"{levelIndex + 1}", 54).Colored(playable || done ? Color.White : Color.Hex(0xddd6de))).Named($"Level{levelIndex + 1}");
        button.IgnoresPointer = !playable;
        return playable ? Group(Glow(290).Tinted(Palette.Coins), Group(button).Pulsing()) : Group(button);
    }
}
