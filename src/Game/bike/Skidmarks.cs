using System.Numerics;
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>
/// The scene's skid marks: a ring buffer of the latest mark sections of all wheels, drawn as one
/// dynamic mesh that is rebuilt after any frame in which sections were added.
/// </summary>
public sealed partial class Skidmarks : Component
{
    public int maxMarks = 1024;
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;
    public int numMarks;
    public markSection[] skidmarks = [];
    public bool updated;
    public bool skidmake;

    protected override void Awake()
    {
        skidmarks = new markSection[maxMarks];
        for (var i = 0; i < maxMarks; i++) skidmarks[i] = new markSection();
        AllocateMesh();
    }

    protected override void Start()
    {
        // Sections are stored in world coordinates.
        if (Transform.Position != Vector3.Zero) Transform.Position = Vector3.Zero;
    }

    /// <summary>Adds a section; returns its absolute number, or -1 when nothing was added.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        intensity = MathF.Min(intensity, 1f);
        if (intensity < 0f) return -1;
        var cur = skidmarks[numMarks % maxMarks];
        cur.pos = pos + normal * groundOffset;
        cur.normal = normal;
        cur.intensity = intensity;
        cur.lastIndex = lastIndex;
        if (lastIndex != -1)
        {
            var last = skidmarks[lastIndex % maxMarks];
            var dir = cur.pos - last.pos;
            var side = VectorMath.NormalizedOrZero(Vector3.Cross(dir, normal));
            var halfWidth = side * markWidth * 0.5f;
            cur.posl = cur.pos + halfWidth;
            cur.posr = cur.pos - halfWidth;
            cur.tangent = new Vector4(side, 1f);
            if (last.lastIndex == -1)
            {
                // The first section of a strip takes its edges from the second section's centre.
                last.tangent = cur.tangent;
                last.posl = cur.pos + halfWidth;
                last.posr = cur.pos - halfWidth;
            }
        }
        updated = true;
        return numMarks++;
    }

    protected override void LateUpdate()
    {
        AttachWheelEmitters();
        if (!updated) return;
        updated = false;
        RebuildMesh();
    }
}
