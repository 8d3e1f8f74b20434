using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.Tweening;

public sealed partial class Tween
{
    /// <summary>Tweens a float from → to over duration seconds; read it with <see cref="OnUpdate(Action{float})"/>.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float duration) =>
        Create(owner, TweenKind.Float, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), duration);

    /// <summary>Tweens a 2-vector (an anchored position, say); read it with <see cref="OnUpdate(Action{Vector2})"/>.</summary>
    public static Tween Value(SceneObject owner, Vector2 from, Vector2 to, float duration) =>
        Create(owner, TweenKind.Vector2, new Vector4(from, 0f, 0f), new Vector4(to, 0f, 0f), duration);

    public static Tween Value(SceneObject owner, Vector3 from, Vector3 to, float duration) =>
        Create(owner, TweenKind.Vector3, new Vector4(from, 0f), new Vector4(to, 0f), duration);

    /// <summary>Tweens a 4-vector, such as a colour (r, g, b, a in 0..1).</summary>
    public static Tween Value(SceneObject owner, Vector4 from, Vector4 to, float duration) =>
        Create(owner, TweenKind.Vector4, from, to, duration);

    /// <summary>Tweens a colour component-wise (r, g, b, a); read it with <see cref="OnUpdate(Action{Color})"/>.</summary>
    public static Tween Value(SceneObject owner, Color from, Color to, float duration) =>
        Create(owner, TweenKind.Color, new Vector4(from.R, from.G, from.B, from.A), new Vector4(to.R, to.G, to.B, to.A), duration);

    /// <summary>Moves the object from where it is when the tween starts to target; only the chosen axes change.</summary>
    public static Tween Move(SceneObject owner, Vector3 target, float duration, TweenSpace space = TweenSpace.World, Axes axes = Axes.All) =>
        Create(owner, TweenKind.Move, default, new Vector4(target, 0f), duration, space, axes);

    /// <summary>Scales the object's local scale from its value at the start to target on the chosen axes.</summary>
    public static Tween Scale(SceneObject owner, Vector3 target, float duration, Axes axes = Axes.All) =>
        Create(owner, TweenKind.Scale, default, new Vector4(target, 0f), duration, TweenSpace.Local, axes);

    /// <summary>
    /// Sets the chosen axes of the local scale to from at once and grows them back to the scale the
    /// object has now (it stays at from during the delay).
    /// </summary>
    public static Tween ScaleFrom(SceneObject owner, Vector3 from, float duration, Axes axes = Axes.All)
    {
        var normal = owner.Transform.LocalScale;
        var tween = Create(owner, TweenKind.Scale, default, new Vector4(normal, 0f), duration, TweenSpace.Local, axes);
        owner.Transform.LocalScale = WithAxes(normal, from, axes);
        return tween;
    }

    /// <summary>
    /// Turns the object to the Euler angles target (degrees) along the shorter way round each chosen
    /// axis; the other axes keep the angles they had at the start.
    /// </summary>
    public static Tween Rotate(SceneObject owner, Vector3 targetDegrees, float duration, TweenSpace space = TweenSpace.World, Axes axes = Axes.All) =>
        Create(owner, TweenKind.Rotate, default, new Vector4(targetDegrees, 0f), duration, space, axes);

    /// <summary>Kicks the local scale by amount and lets it swing back to where it started.</summary>
    public static Tween PunchScale(SceneObject owner, Vector3 amount, float duration) =>
        Create(owner, TweenKind.PunchScale, default, new Vector4(amount, 0f), duration);

    /// <summary>Jitters the local scale by up to amount per axis, dying away along the ease, then restores it.</summary>
    public static Tween ShakeScale(SceneObject owner, Vector3 amount, float duration) =>
        Create(owner, TweenKind.ShakeScale, default, new Vector4(amount, 0f), duration);

    /// <summary>True while any tween (waiting out its delay or running) belongs to the object.</summary>
    public static bool IsTweening(SceneObject owner) =>
        !owner.IsDestroyed && TweenSystem.Of(owner.Scene.Host).IsTweening(owner);

    /// <summary>Cancels every tween of the object; no completion calls.</summary>
    public static void CancelAll(SceneObject owner) => TweenSystem.Of(owner.Scene.Host).CancelAll(owner);

    private static Tween Create(SceneObject owner, TweenKind kind, Vector4 from, Vector4 to, float duration,
        TweenSpace space = TweenSpace.Local, Axes axes = Axes.All)
    {
        var tween = TweenSystem.Of(owner.Scene.Host).Rent(owner);
        tween._kind = kind;
        tween._from = from;
        tween._to = to;
        tween._space = space;
        tween._axes = axes;
        tween.Duration = duration;
        return tween;
    }

    internal void Begin(SceneObject owner)
    {
        Owner = owner;
        IsAlive = !owner.IsDestroyed;
        Duration = 0f;
        Delay = 0f;
        EaseType = EaseType.Linear;
        LoopType = LoopType.None;
        LoopCount = 0;
        RealTime = false;
        _elapsed = 0f;
        _started = false;
    }
}
