namespace Torvan.Game.Race.Scenery;

/// <summary>Strews rocks over the next four metres of road.</summary>
public sealed class RandomRocks(params Template[] Templates) : Component
{
    const int Fewest = 4, Most = 9;
    const float HalfWidth = 1.6f, Length = 4;

    protected override void OnWake()
    {
        for (int left = Rng.Below(Fewest, Most + 1); left > 0; left--)
        {
            var rock = Rng.Pick(Templates).Build();
            rock.LocalPosition = new(Rng.Range(-HalfWidth, HalfWidth), Rng.Range(0, Length), 0);
            Object.Add(rock);
        }
    }
}

/// <summary>Replaces a stretched sprite by a row of unstretched ones along the world's x axis, one for each metre of its width.</summary>
[Dormant("A scenery component that no environment uses.")]
public sealed class RepeatSpriteBoundary : Component
{
    protected override void OnWake()
    {
        var sprite = Object.Require<SpriteRenderer>();
        float tileWidth = sprite.Size.X;
        int count = Math.Max((int)MathF.Round(tileWidth * Object.Scale.X), 1);
        for (int i = 0; i < count; i++)
        {
            var tile = new SceneObject("Tile", new SpriteRenderer(sprite.Sprite, sprite.UnitsPerMetre) { Order = sprite.Order });
            tile.Position = Object.Position + Vector3.UnitX * tileWidth * i;
            tile.SetParent(Object, keepWorldPose: true);
        }
        sprite.Enabled = false;
    }
}
