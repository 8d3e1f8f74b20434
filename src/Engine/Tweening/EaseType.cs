namespace MotoStunt.Engine.Tweening;

/// <summary>Ease curves by name: the Penner families in, out and in-out, plus spring and punch.</summary>
public enum EaseType
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    /// <summary>Overshoots and settles on 1 in a few shrinking waves.</summary>
    Spring,
    /// <summary>A damped wave that leaves 0 and comes back to 0: a kick, not a move.</summary>
    Punch,
}

/// <summary>What a tween does when one pass ends.</summary>
public enum LoopType
{
    /// <summary>Ends after one pass.</summary>
    None,
    /// <summary>Starts again from the start value.</summary>
    Loop,
    /// <summary>Runs back to the start value, then forward again.</summary>
    PingPong,
}

/// <summary>Which axes of a move, scale or rotation a tween changes; the others keep their value.</summary>
[Flags]
public enum Axes
{
    X = 1,
    Y = 2,
    Z = 4,
    XY = X | Y,
    All = X | Y | Z,
}

/// <summary>Whether a move or rotation works on world or parent-relative values.</summary>
public enum TweenSpace { World, Local }
