using System.Numerics;
using Jitter2.Collision;

namespace MotoStunt.Engine.Physics;

public sealed partial class PhysicsSystem
{
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private QueryFilter _query;

    /// <summary>
    /// Casts a ray from origin along direction (world space, any length) up to maxDistance metres and
    /// reports the nearest accepted collider. Valid at any time; sees the poses of the last step.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue, QueryFilter filter = default)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f)) return false;
        var unit = direction / length;
        _query = filter;
        var found = _world.DynamicTree.RayCast(origin.ToJ(), unit.ToJ(), maxDistance, _rayPre, null, out var proxy, out var normal, out var lambda);
        _query = default;
        if (!found || proxy is not IOwnedShape owned) return false;
        hit = new RaycastHit { Point = origin + unit * lambda, Normal = normal.ToN(), Distance = lambda, Collider = owned.Owner };
        return true;
    }

    /// <summary>
    /// Sweeps a sphere of radius metres from origin along direction up to maxDistance and reports the
    /// first accepted collider it touches: the contact point on that collider, its surface normal
    /// (pointing back at the sphere) and the distance the centre travelled.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.MaxValue, QueryFilter filter = default)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f) || !(radius > 0f)) return false;
        var unit = direction / length;
        var position = origin.ToJ();
        var sweep = unit.ToJ();
        _query = filter;
        var found = _world.DynamicTree.SweepCastSphere(radius, in position, in sweep, maxDistance, _sweepPre, null,
            out var proxy, out _, out var pointB, out var normal, out var lambda);
        _query = default;
        if (!found || proxy is not IOwnedShape owned) return false;
        hit = new RaycastHit { Point = pointB.ToN(), Normal = -normal.ToN(), Distance = lambda, Collider = owned.Owner };
        return true;
    }

    private bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IOwnedShape owned &&
        (_query.HitTriggers || !owned.Owner.IsTrigger) &&
        (_query.IgnoreBody is null || owned.Owner.AttachedRigidbody != _query.IgnoreBody);

    private bool RayPreFilter(IDynamicTreeProxy proxy) => Accepts(proxy);

    private bool SweepPreFilter(IDynamicTreeProxy proxy) => Accepts(proxy);
}
