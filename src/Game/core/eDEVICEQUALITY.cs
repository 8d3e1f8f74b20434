/*
 * Orders device quality by rising number; an unset field reads None.
 */
namespace MotoStunt.Game.Core;

/// <summary>Device quality class.</summary>
public enum eDEVICEQUALITY
{
    None = 0,
    Low = 1,
    Medium = 2,
    HighEnd = 3,
}
