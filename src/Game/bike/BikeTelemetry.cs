using System.Globalization;
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Writes one CSV row per physics step of the bike it sits on (--telemetry FILE): time, position,
/// speed, gear, motorRPM, grounded, crash, accel, steer. The <see cref="BikeControl"/> hands it each
/// step's values at the end of its step, whichever of the two was added first. Rows are formatted
/// into a reused buffer. A file that can't be written (a full disk, an I/O error) switches the
/// telemetry off with one log line; the bike rides on.
/// </summary>
public sealed class BikeTelemetry : Component
{
    public const string Header = "time,x,y,z,speed,gear,motorRPM,grounded,crash,accel,steer";

    private readonly char[] _row = new char[256];
    private StreamWriter? _writer;
    private BikeControl? _bike;
    private int _length;
    private int _rows;
    private EventHandler? _closeAtExit;

    /// <summary>File to write; set before the object becomes active.</summary>
    public string Path = "";

    protected override void Awake()
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            _writer = new StreamWriter(Path, append: false) { AutoFlush = false };
            _writer.WriteLine(Header);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SwitchOff(e);
            return;
        }
        // The app may end without destroying the scene: close the file with the process.
        _closeAtExit = (_, _) => Close();
        AppDomain.CurrentDomain.ProcessExit += _closeAtExit;
    }

    protected override void Start()
    {
        _bike = GetComponent<BikeControl>();
        if (_bike is not null) _bike.Telemetry = this;
    }

    /// <summary>Writes the row of the bike's step that is ending.</summary>
    internal void WriteRow()
    {
        if (_bike is null || _writer is null) return;
        var p = Transform.Position;
        _length = 0;
        Append(Time.Time, "F2");
        Append(p.X, "F3");
        Append(p.Y, "F3");
        Append(p.Z, "F3");
        Append(_bike.speed, "F2");
        Append(_bike.currentGear, "D");
        Append(_bike.motorRPM, "F0");
        Append(_bike.grounded ? 1 : 0, "D");
        Append(_bike.crash ? 1 : 0, "D");
        Append(_bike.accel, "F2");
        Append(_bike.steer, "F3");
        try
        {
            _writer.WriteLine(_row.AsSpan(0, _length - 1));
            // About once a second, so a killed run still leaves most of its rows.
            if (++_rows % 50 == 0) _writer.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Thrown into the bike's step it would switch off the bike's control, not the telemetry.
            SwitchOff(e);
        }
    }

    private void SwitchOff(Exception e)
    {
        Log.Error($"Telemetry file {Path} could not be written ({LogText.Reason(e)}); telemetry is off for the rest of this run.");
        // The rows still buffered go with the fault just told: closing says nothing more.
        Close(quietly: true);
        if (_bike is not null && _bike.Telemetry == this) _bike.Telemetry = null;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (_bike is not null && _bike.Telemetry == this) _bike.Telemetry = null;
        Close();
    }
    protected override void OnApplicationPause(bool paused)
    {
        try
        {
            _writer?.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SwitchOff(e);
        }
    }

    /// <summary>Flushes and closes the file (also done when the bike is destroyed and at exit).</summary>
    public void Close() => Close(quietly: false);

    private void Close(bool quietly)
    {
        var writer = _writer;
        _writer = null;
        if (_closeAtExit is not null)
        {
            AppDomain.CurrentDomain.ProcessExit -= _closeAtExit;
            _closeAtExit = null;
        }
        try
        {
            writer?.Dispose();
        }
        catch (IOException e)
        {
            // At exit nothing may throw: a full disk costs the last rows, not the run's end. After
            // a fault already told, nothing more is said.
            if (!quietly) Log.Warning($"Telemetry file {Path} could not be finished ({LogText.Reason(e)}).");
        }
    }

    private void Append(float value, string format)
    {
        value.TryFormat(_row.AsSpan(_length), out var written, format, CultureInfo.InvariantCulture);
        _length += written;
        _row[_length++] = ',';
    }

    private void Append(int value, string format)
    {
        value.TryFormat(_row.AsSpan(_length), out var written, format, CultureInfo.InvariantCulture);
        _length += written;
        _row[_length++] = ',';
    }
}
