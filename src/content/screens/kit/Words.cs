namespace Tarnvale.Content.Screens;

/// <summary>What a label says: one of the <see cref="Keys"/>, or a plain string that is the same in every language.</summary>
public readonly record struct Words(string Value, bool IsKey)
{
    public static implicit operator Words(string plain) => new(plain, IsKey: false);
}
