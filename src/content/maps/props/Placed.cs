namespace Tarnvale.Content.Maps;

/// <summary>One prop at its place on a map.</summary>
internal sealed record Placed(Prop Prop, Vector3 Position, Vector3 Euler, float Scale)
{
    /// <summary>Circles that together cover its body, seen from above.</summary>
    public IEnumerable<(Vector2 Center, float Radius)> Footprint(float margin)
    {
        if (Prop.Body is not { } body)
        {
            yield break;
        }

        var steps = (int)MathF.Ceiling((body.To - body.From).OnGround().Length() * Scale);
        for (var step = 0; step <= steps; step++)
        {
            var offset = Rotations.Euler(Euler).Rotate(Vector3.Lerp(body.From, body.To, (float)step / Math.Max(steps, 1)) * Scale);
            yield return ((Position + offset).OnGround(), (body.Radius * Scale) + margin);
        }
    }
}
