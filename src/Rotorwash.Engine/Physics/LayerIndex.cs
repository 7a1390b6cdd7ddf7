using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using LibVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Rotorwash.Engine.Physics;

/// <summary>The colliders' shapes kept in one tree per layer, for queries.</summary>
/// <remarks>
/// The library keeps every shape in one tree, so a sight ray looking for the hero across a crowd walks past each
/// enemy, crate and coin on its way. Here a query walks only the trees of the layers it asks for. The boxes are
/// taken from the shapes where their bodies stand, when they are added and after each step; which shapes are met
/// is still decided by the library's exact tests.
/// </remarks>
internal sealed class LayerIndex
{
    private readonly DynamicTree<FixtureProxy>?[] _trees = new DynamicTree<FixtureProxy>?[CollisionTable.LayerCount];

    /// <summary>The trees of the layers in a mask that have had shapes, lowest layer first.</summary>
    public Trees Of(int mask) => new(_trees, (uint)mask);

    public int Add(int layer, in AABB box, in FixtureProxy proxy)
    {
        var tree = _trees[layer] ??= new DynamicTree<FixtureProxy>();
        var fresh = box;
        var id = tree.AddProxy(ref fresh);
        tree.SetUserData(id, proxy);
        return id;
    }

    public void Remove(int layer, int id) => _trees[layer]!.RemoveProxy(id);

    /// <summary>Follows a shape that moved; the tree changes only when it left the margin kept around it.</summary>
    public void Move(int layer, int id, in AABB box)
    {
        var moved = box;
        _trees[layer]!.MoveProxy(id, ref moved, LibVector2.Zero);
    }

    /// <summary>Walks the trees of a mask without allocating.</summary>
    public struct Trees(DynamicTree<FixtureProxy>?[] trees, uint layers)
    {
        private uint _left = layers;

        public DynamicTree<FixtureProxy> Current { get; private set; } = null!;

        public readonly Trees GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_left != 0)
            {
                var tree = trees[BitOperations.TrailingZeroCount(_left)];
                _left &= _left - 1;
                if (tree is null) continue;
                Current = tree;
                return true;
            }
            return false;
        }
    }
}
