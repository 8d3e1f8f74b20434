namespace MotoStunt.Engine.Physics;

public sealed partial class RigidBody
{
    private List<RigidBody>? _ignored;

    /// <summary>
    /// Two bodies that ignore each other pass through each other (triggers still see them): a rider
    /// seated inside its bike's hull can become a body of its own without the two pushing apart.
    /// </summary>
    public void IgnoreCollisionsWith(RigidBody other, bool ignore = true)
    {
        if (other == this) return;
        Note(this, other, ignore);
        Note(other, this, ignore);
    }

    private static void Note(RigidBody body, RigidBody other, bool ignore)
    {
        if (ignore)
        {
            body._ignored ??= [];
            if (!body._ignored.Contains(other)) body._ignored.Add(other);
        }
        else body._ignored?.Remove(other);
    }

    internal static bool IgnoreEachOther(RigidBody? a, RigidBody? b) =>
        a?._ignored is { Count: > 0 } ignored && b is not null && ignored.Contains(b);
}
