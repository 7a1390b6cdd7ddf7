namespace Rotorwash.Engine.Physics;

/// <summary>Which of the 32 layers collide with which; the game names the layers and fills the table.</summary>
/// <remarks>Every pair collides until told otherwise. A change takes effect before the next step.</remarks>
public sealed class CollisionTable
{
    public const int LayerCount = 32;
    /// <summary>A mask holding every layer.</summary>
    public const int Everything = -1;

    private readonly int[] _masks = new int[LayerCount];

    public CollisionTable()
    {
        Array.Fill(_masks, Everything);
    }

    /// <summary>The table that new scene worlds copy; the game configures it once at boot.</summary>
    public static CollisionTable Default { get; } = new();

    /// <summary>Rises on every change, so worlds know to re-filter their colliders.</summary>
    public int Version { get; private set; }

    public bool Collides(int a, int b) => (_masks[Check(a)] & Bit(b)) != 0;

    /// <summary>The layers that a collider on this layer collides with.</summary>
    public int MaskOf(int layer) => _masks[Check(layer)];

    public void Set(int a, int b, bool collide)
    {
        if (collide) { _masks[Check(a)] |= Bit(b); _masks[Check(b)] |= Bit(a); }
        else { _masks[Check(a)] &= ~Bit(b); _masks[Check(b)] &= ~Bit(a); }
        Version++;
    }

    public void CopyFrom(CollisionTable other)
    {
        Array.Copy(other._masks, _masks, LayerCount);
        Version++;
    }

    /// <summary>The mask of the given layers, for queries.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= Bit(layer);
        return mask;
    }

    public static int Bit(int layer) => 1 << Check(layer);

    private static int Check(int layer) =>
        (uint)layer < LayerCount ? layer : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
}
