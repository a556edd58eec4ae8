namespace Tarnvale.Engine;

/// <summary>
/// What would be a static field in a program that runs only once per process: every <see cref="Runtime"/> has its own
/// value, so games can be relaunched in one process and run side by side. Keep one in a static readonly field.
/// </summary>
/// <param name="initial">Makes the value when a runtime first reads it. Without it the value starts as the default.</param>
public sealed class PerRuntime<T>(Func<T>? initial = null)
{
    private readonly int slot = RuntimeSlots.Reserve();

    public T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            if (slots[slot] is Box box)
            {
                return box.Value;
            }

            return Value = initial is null ? default! : initial();
        }

        set
        {
            var slots = Runtime.Current.Slots;
            ((Box)(slots[slot] ??= new Box())).Value = value;
        }
    }

    private sealed class Box
    {
        public T Value { get; set; } = default!;
    }
}
