using System.Runtime.CompilerServices;

namespace SkilletStreet.Engine.Scenes;

/// <summary>What a static variable would be, but each running game has its own and takes it along when it ends.</summary>
public sealed class StageLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Slot.Value!;
        set => Slot.Value = value;
    }

    private StrongBox<T> Slot
    {
        get
        {
            var locals = Runtime.Current.Locals;
            if (!locals.TryGetValue(this, out var slot))
                locals[this] = slot = new StrongBox<T>(initial is null ? default! : initial());
            return (StrongBox<T>)slot;
        }
    }
}
