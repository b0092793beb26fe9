namespace SkilletStreet.Game.Widgets.Characters;

/// <summary>The clips under assets/rigs/person. Everyone can play every one.</summary>
public static class Clips
{
    // Customers
    public const string Walk = nameof(Walk);
    public const string AngryWalk = nameof(AngryWalk);
    public const string Idle = nameof(Idle);
    public const string IdleMovement = nameof(IdleMovement);
    public const string Angry = nameof(Angry);
    public const string Happy = nameof(Happy);
    public const string SuperHappy = nameof(SuperHappy);

    // Panels, lessons and the title
    public const string WinOpening = nameof(WinOpening);
    public const string WinIdle = nameof(WinIdle);
    public const string LoseOpening = nameof(LoseOpening);
    public const string LoseIdle = nameof(LoseIdle);
    public const string Talk = nameof(Talk);
    public const string Point = nameof(Point);
    public const string Wave = nameof(Wave);
    public const string Rate = nameof(Rate);
    public const string Toast = nameof(Toast);
    public const string ToastIdle = nameof(ToastIdle);

    // Dialog poses, with Happy and Idle
    public const string GotIt = nameof(GotIt);
    public const string Sad = nameof(Sad);
    public const string Surprised = nameof(Surprised);
    public const string Thoughtful = nameof(Thoughtful);

    /// <summary>In <see cref="Rate"/>, as the star goes up.</summary>
    public const string ShineRateEvent = "ShineRate";

    /// <summary>In <see cref="Toast"/>, as the glasses of two characters who face each other 500 units apart meet.</summary>
    public const string ClinkEvent = "Clink";
}
