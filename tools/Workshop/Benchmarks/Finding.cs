namespace SkilletStreet.Workshop.Benchmarks;

/// <summary>One measured line, and whether it is within its target.</summary>
internal sealed record Finding(string What, object Figures, bool Met)
{
    public override string ToString() => $"{(Met ? "ok    " : "MISSED")} {What}: {Figures}";
}
