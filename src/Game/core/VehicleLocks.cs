namespace MotoStunt.Game.Core;

/// <summary>
/// The vehicles string: one character per vehicle, '1' unlocked, '0' locked. A stored string of the
/// wrong length (only possible if the store was altered from outside) reads a missing position as
/// locked, and every writer stores exactly <see cref="StaticVariables.iTotalVehicles"/> characters.
/// </summary>
public static class VehicleLocks
{
    public static bool IsUnlocked(string vehicles, int index) =>
        index >= 0 && index < vehicles.Length && vehicles[index] == '1';

    /// <summary>The string cut or padded with '0' to exactly the vehicle count.</summary>
    public static string ToFullLength(string vehicles)
    {
        var count = StaticVariables.iTotalVehicles;
        if (vehicles.Length == count) return vehicles;
        return vehicles.Length > count ? vehicles[..count] : vehicles.PadRight(count, '0');
    }

    /// <summary>The full-length string with position index set to '1'; an index out of range changes nothing.</summary>
    public static string WithUnlocked(string vehicles, int index)
    {
        var characters = ToFullLength(vehicles).ToCharArray();
        if (index >= 0 && index < characters.Length) characters[index] = '1';
        return new string(characters);
    }
}
