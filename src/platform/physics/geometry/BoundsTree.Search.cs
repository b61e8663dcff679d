/*
 * Searches the tree without recursion, keeping the nodes still to be looked at on a stack in
 * pending. Find and Trace both begin with Start, pop a node, drop it with all below it if its
 * layers or box rule it out, and otherwise report its item or push its two children. The stack is
 * shared and reused, so one search of a tree must end before the next begins.
 */
namespace Voxmire.Platform;

internal sealed partial class BoundsTree<T>
{
    private int[] pending = new int[64];

    /// <summary>Told of each item that a ray may hit.</summary>
    public interface IRayVisitor
    {
        /// <summary>How far the ray still matters; a visitor that wants only the nearest hit shortens it.</summary>
        float Length { get; }

        /// <summary>
        /// Must neither search nor change this tree, because pending still holds the nodes of the
        /// walk that calls it.
        /// </summary>
        void Visit(T item);
    }

    /// <summary>Appends the items on the given layers whose bounds touch a region.</summary>
    public void Find(in Bounds region, int layers, List<T> found)
    {
        int count = Start();
        while (count > 0)
        {
            ref Node node = ref nodes[pending[--count]];
            if ((node.Layers & layers) == 0 || !node.Bounds.Overlaps(region))
                continue;

            if (node.Item is { } item)
                found.Add(item);
            else
                Push(ref count, node.Left, node.Right);
        }
    }

    public void Trace<TVisitor>(Vector3 origin, Vector3 direction, int layers, ref TVisitor visitor)
        where TVisitor : IRayVisitor, allows ref struct
    {
        Vector3 reciprocal = Bounds.Reciprocal(direction);
        float length = visitor.Length;
        int count = Start();
        while (count > 0)
        {
            ref Node node = ref nodes[pending[--count]];
            if ((node.Layers & layers) == 0 || !node.Bounds.ClipRay(origin, reciprocal, length, out _, out _))
                continue;

            if (node.Item is { } item)
            {
                visitor.Visit(item);
                // Read again because the visit may have shortened it: after a hit at 5, boxes that
                // the ray enters beyond 5 are skipped.
                length = visitor.Length;
            }
            else if (Vector3.Dot(nodes[node.Right].Bounds.Center - nodes[node.Left].Bounds.Center, direction) >= 0f)
            {
                // The child whose centre comes earlier along the ray goes first, so that a near
                // hit can rule out the other.
                Push(ref count, node.Left, node.Right);
            }
            else
            {
                Push(ref count, node.Right, node.Left);
            }
        }
    }

    private int Start()
    {
        pending[0] = root;
        return root == None ? 0 : 1;
    }

    private void Push(ref int count, int first, int second)
    {
        if (count + 2 > pending.Length)
            Array.Resize(ref pending, pending.Length * 2);
        // Last in is first out, so the child wanted first is pushed second.
        pending[count++] = second;
        pending[count++] = first;
    }
}
