using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

public sealed partial class BikeControl
{
    /// <summary>Drag, per second, on a bike whose ride is over: it comes to rest within a few metres where it fell, as in water.</summary>
    public const float FallenDrag = 5f;

    /// <summary>True once level play has ended the ride where the bike is: no input moves it and nothing sets it up again.</summary>
    public bool OutOfPlay { get; private set; }

    /// <summary>
    /// The ride is over where the bike is (it fell into the water or onto the ground under the track):
    /// the rider lets go, the bike takes no more input, tumbles to rest there and is never set up again.
    /// </summary>
    public void LeavePlay()
    {
        if (OutOfPlay) return;
        OutOfPlay = true;
        if (!crash)
        {
            crash = true;
            CrashedAt = Transform.Position;
            bikeSetting.bikerMan?.SceneObject.GetComponent<BikeAnimation>()?.LetGo(_velocityBeforeStep);
        }
        if (myRigidbody is not { } body) return;
        _dragInPlay = body.Drag;
        body.Drag = FallenDrag;
    }

    private float _dragInPlay;

    /// <summary>Level play takes a fallen bike back into the run (a restart from a gate): it takes input and rolls freely again.</summary>
    public void ReturnToPlay()
    {
        if (!OutOfPlay) return;
        OutOfPlay = false;
        if (myRigidbody is { } body) body.Drag = _dragInPlay;
    }
}
