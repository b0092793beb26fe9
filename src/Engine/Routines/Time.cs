namespace SkilletStreet.Engine.Routines;

/// <summary>Frame time in seconds. "Real" values ignore <see cref="Scale"/>; none of them knows the calendar.</summary>
public static class Time
{
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static float Delta => Runtime.Current.Clock.Delta;

    public static float RealDelta => Runtime.Current.Clock.RealDelta;

    public static double Now => Runtime.Current.Clock.Now;

    public static double RealNow => Runtime.Current.Clock.RealNow;

    public static long Frame => Runtime.Current.Clock.Frame;

    public static float DeltaOf(bool realTime) => realTime ? RealDelta : Delta;
}
