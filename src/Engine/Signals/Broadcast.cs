namespace SkilletStreet.Engine.Signals;

/// <summary>A game-wide event, held in a static field. Each running game has its own listeners, which end with it.</summary>
public sealed class Broadcast : Signal
{
    private readonly StageLocal<Listeners<Action>> local = new(() => new());

    protected override Listeners<Action> Listeners => local.Value;
}

/// <inheritdoc cref="Broadcast"/>
public sealed class Broadcast<T> : Signal<T>
{
    private readonly StageLocal<Listeners<Action<T>>> local = new(() => new());

    protected override Listeners<Action<T>> Listeners => local.Value;
}

/// <inheritdoc cref="Broadcast"/>
public sealed class Broadcast<T1, T2> : Signal<T1, T2>
{
    private readonly StageLocal<Listeners<Action<T1, T2>>> local = new(() => new());

    protected override Listeners<Action<T1, T2>> Listeners => local.Value;
}

/// <inheritdoc cref="Broadcast"/>
public sealed class Broadcast<T1, T2, T3> : Signal<T1, T2, T3>
{
    private readonly StageLocal<Listeners<Action<T1, T2, T3>>> local = new(() => new());

    protected override Listeners<Action<T1, T2, T3>> Listeners => local.Value;
}
