namespace SkilletStreet.Game.Level.Kitchen.Looks;

/// <summary>A boost's badge on the food that it has touched.</summary>
internal sealed class BoostMarker : Picture
{
    public BoostMarker(string boost, float size) : base($"ui/icons/boost-{boost}") => this.Sized(size).Hidden();

    public void Show(bool shown)
    {
        if (shown && !Active)
            this.PopIn();
        Active = shown;
    }
}
