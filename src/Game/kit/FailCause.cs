using MotoStunt.Engine;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Kit;

/// <summary>
/// On a "LevelFail" object: what touching it means on the fail page. A "LevelFail" object without
/// one is the ground under the track, and touching it is a fall.
/// </summary>
public sealed class FailCause : Component
{
    public e_FailReason Reason = e_FailReason.CrashedOut;

    /// <summary>The reason a touch of the object fails the run.</summary>
    public static e_FailReason Of(SceneObject touched) => touched.GetComponent<FailCause>()?.Reason ?? e_FailReason.FellOff;
}
