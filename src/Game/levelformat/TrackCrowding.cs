using System.Numerics;

namespace MotoStunt.Game.LevelFormat;

/// <summary>
/// How much track lies around one place: the view draws every stretch inside its reach, so a file
/// that winds a long track into a small space draws all of it in every frame.
/// </summary>
public static class TrackCrowding
{
    /// <summary>Metres along the track between the places looked from.</summary>
    private const float LookEvery = 10f;

    /// <summary>The most metres of track within radius of any place on it, and that place (metres along the track).</summary>
    public static (float Metres, float At) Densest(IReadOnlyList<LaidPiece> laid, float radius)
    {
        var middles = new List<(Vector3 Point, float Length)>();
        var places = new List<(Vector3 Point, float At)>();
        var nextPlace = 0f;
        foreach (var piece in laid)
        {
            var frames = piece.Frames;
            for (var i = 0; i + 1 < frames.Count; i++)
            {
                var length = frames[i + 1].Distance - frames[i].Distance;
                if (length > 0f) middles.Add(((frames[i].Centre + frames[i + 1].Centre) / 2f, length));
                if (frames[i].Distance < nextPlace) continue;
                places.Add((frames[i].Centre, frames[i].Distance));
                nextPlace = frames[i].Distance + LookEvery;
            }
        }
        var reach = radius * radius;
        (float Metres, float At) densest = (0f, 0f);
        foreach (var (place, at) in places)
        {
            var metres = 0f;
            foreach (var (point, length) in middles)
                if (Vector3.DistanceSquared(place, point) <= reach) metres += length;
            if (metres > densest.Metres) densest = (metres, at);
        }
        return densest;
    }
}
