namespace MotoStunt.Engine;

/// <summary>The lifecycle calls the host makes on a component, each run behind a fault guard.</summary>
internal enum ComponentCall { Awake, OnEnable, OnDisable, Start, FixedUpdate, Update, LateUpdate, OnDestroy, PauseOn, PauseOff }
