/*
 * Splits the import graph into strongly connected groups with Tarjan's algorithm, then searches
 * each group breadth first for its shortest cycle. Find prepares sorted neighbour and node lists,
 * so the same edges give the same answer whatever order they arrive in.
 */
namespace MotoStunt.Game.Tests.Layers;

/// <summary>Finds import cycles between folders: each group of folders that reach each other, with one shortest cycle through it.</summary>
public static class ImportCycles
{
    /// <summary>
    /// One shortest cycle per strongly connected group of more than one folder, as folder names with
    /// the first repeated at the end.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<string>> Find(IEnumerable<(string From, string To)> edges)
    {
        var next = edges.Distinct().GroupBy(e => e.From).ToDictionary(g => g.Key, g => g.Select(e => e.To).OrderBy(t => t, StringComparer.Ordinal).ToList());
        // Folders that are only imported have no entry in next, so they are added from the target
        // lists.
        var nodes = next.Keys.Concat(next.Values.SelectMany(v => v)).Distinct().OrderBy(n => n, StringComparer.Ordinal).ToList();
        var cycles = new List<IReadOnlyList<string>>();
        // A lone folder is not reported, even if it has an edge to itself. Each member of a group
        // is tried as the start, and on equal lengths MinBy keeps the first in ordinal order.
        foreach (var group in StronglyConnected(nodes, next).Where(g => g.Count > 1))
            cycles.Add(group.Order(StringComparer.Ordinal).Select(start => ShortestCycle(start, group, next)).MinBy(c => c.Count)!);
        return cycles;
    }

    private static List<HashSet<string>> StronglyConnected(List<string> nodes, Dictionary<string, List<string>> next)
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var groups = new List<HashSet<string>>();
        void Visit(string v)
        {
            // The count is read before the entry is added, so the first folder gets 0.
            index[v] = low[v] = index.Count;
            stack.Push(v);
            foreach (var w in next.GetValueOrDefault(v) ?? [])
            {
                if (!index.ContainsKey(w)) { Visit(w); low[v] = Math.Min(low[v], low[w]); }
                else if (stack.Contains(w)) low[v] = Math.Min(low[v], index[w]);
            }
            // Only the folder first reached in a group keeps low equal to index. For a>b and b>a,
            // b has index 1 but low 0 and returns; a then pops b and itself as one group.
            if (low[v] != index[v]) return;
            var group = new HashSet<string>();
            string x;
            do { x = stack.Pop(); group.Add(x); } while (x != v);
            groups.Add(group);
        }
        foreach (var n in nodes) if (!index.ContainsKey(n)) Visit(n);
        return groups;
    }

    private static IReadOnlyList<string> ShortestCycle(string start, HashSet<string> group, Dictionary<string, List<string>> next)
    {
        // Holds each reached folder's predecessor and also marks it as visited. The start is never
        // entered, which ends the walk back.
        var cameFrom = new Dictionary<string, string>();
        var queue = new Queue<string>([start]);
        while (queue.Count > 0)
        {
            var v = queue.Dequeue();
            foreach (var w in (next.GetValueOrDefault(v) ?? []).Where(group.Contains))
            {
                if (w == start)
                {
                    var path = new List<string> { start };
                    // Collected backwards: for a>b>c>a the list is a, c, b, a before it is
                    // reversed.
                    for (var at = v; at != start; at = cameFrom[at]) path.Add(at);
                    path.Add(start);
                    path.Reverse();
                    return path;
                }
                if (cameFrom.TryAdd(w, v)) queue.Enqueue(w);
            }
        }
        // Not reached for groups of two or more, where each member can get back to itself inside
        // the group.
        throw new InvalidOperationException("A strongly connected group without a cycle through " + start);
    }
}
