using System.Numerics;

namespace MotoStunt.Game;

public sealed partial class AutoCam
{
    /// <summary>
    /// The camera position moved in along the line from the pivot so nothing solid sits between
    /// them. Until the scene has physics to ask, the wanted position stands.
    /// </summary>
    private Vector3 KeepClear(Vector3 pivot, Vector3 wanted) => wanted;
}
