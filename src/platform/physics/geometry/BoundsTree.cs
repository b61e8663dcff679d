namespace Voxmire.Platform;

/// <summary>
/// A binary tree of bounding boxes that items enter and leave one at a time. It suits a world in which unit cells, whole
/// chunks and walls of many kilometres lie side by side. Every node knows the layers below it, so a search skips the others.
/// </summary>
internal sealed partial class BoundsTree<T> where T : class
{
    public const int None = -1;

    private Node[] nodes = new Node[256];
    private int used;
    private int firstFree = None;
    private int root = None;

    /// <summary>Adds an item and returns the handle to remove it by.</summary>
    public int Add(T item, in Bounds bounds, int layers)
    {
        int leaf = Allocate(new Node { Bounds = bounds, Layers = layers, Item = item, Parent = None });
        if (root == None)
            return root = leaf;

        int sibling = CheapestSibling(bounds);
        int above = nodes[sibling].Parent;
        int branch = Allocate(new Node { Left = sibling, Right = leaf });
        Relink(above, sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        RefitFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        int branch = nodes[leaf].Parent;
        Free(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }

        int above = nodes[branch].Parent;
        Relink(above, branch, OtherChild(branch, leaf));
        Free(branch);
        RefitFrom(above);
    }

    /// <summary>Whether an item can stay where it is filed now that it has these bounds and layers.</summary>
    public bool StillFits(int leaf, in Bounds bounds, int layers) => nodes[leaf].Layers == layers && nodes[leaf].Bounds.Encloses(bounds);

    // Walks down for as long as joining a child would add less area to the tree than joining the node itself.
    private int CheapestSibling(in Bounds bounds)
    {
        int index = root;
        while (nodes[index].Item is null)
        {
            ref Node node = ref nodes[index];
            float left = CostOfJoining(node.Left, bounds);
            float right = CostOfJoining(node.Right, bounds);
            if (node.Bounds.Area < MathF.Min(left, right))
                break;

            bool goLeft = left != right ? left < right : DistanceTo(node.Left, bounds) <= DistanceTo(node.Right, bounds);
            index = goLeft ? node.Left : node.Right;
        }

        return index;
    }

    private float CostOfJoining(int index, in Bounds bounds)
    {
        ref Node node = ref nodes[index];
        float joined = node.Bounds.Including(bounds).Area;
        return node.Item is null ? joined - node.Bounds.Area + bounds.Area : joined;
    }

    private float DistanceTo(int index, in Bounds bounds) => Vector3.DistanceSquared(nodes[index].Bounds.Center, bounds.Center);

    private void RefitFrom(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            Rotate(index);
            Refit(index);
        }
    }

    private void Refit(int index)
    {
        ref Node node = ref nodes[index];
        node.Bounds = nodes[node.Left].Bounds.Including(nodes[node.Right].Bounds);
        node.Layers = nodes[node.Left].Layers | nodes[node.Right].Layers;
    }

    // Swaps a child with a grandchild where that makes the branch between them smaller. Chunks arrive in rows,
    // and without this the tree would grow into a list.
    private void Rotate(int index)
    {
        (float Saving, int Child, int Grandchild) best = (0f, None, None);
        Consider(nodes[index].Left, nodes[index].Right);
        Consider(nodes[index].Right, nodes[index].Left);
        if (best.Child == None)
            return;

        int between = nodes[best.Grandchild].Parent;
        Relink(index, best.Child, best.Grandchild);
        Relink(between, best.Grandchild, best.Child);
        Refit(between);

        void Consider(int child, int branch)
        {
            ref Node other = ref nodes[branch];
            if (other.Item is not null)
                return;

            float area = other.Bounds.Area;
            float withoutLeft = area - nodes[child].Bounds.Including(nodes[other.Right].Bounds).Area;
            float withoutRight = area - nodes[child].Bounds.Including(nodes[other.Left].Bounds).Area;
            if (withoutLeft > best.Saving)
                best = (withoutLeft, child, other.Left);
            if (withoutRight > best.Saving)
                best = (withoutRight, child, other.Right);
        }
    }

    private int OtherChild(int branch, int child) => nodes[branch].Left == child ? nodes[branch].Right : nodes[branch].Left;

    private void Relink(int parent, int oldChild, int newChild)
    {
        nodes[newChild].Parent = parent;
        if (parent == None)
            root = newChild;
        else if (nodes[parent].Left == oldChild)
            nodes[parent].Left = newChild;
        else
            nodes[parent].Right = newChild;
    }

    private int Allocate(in Node node)
    {
        int index = firstFree;
        if (index != None)
            firstFree = nodes[index].Parent;
        else if ((index = used++) == nodes.Length)
            Array.Resize(ref nodes, nodes.Length * 2);
        nodes[index] = node;
        return index;
    }

    private void Free(int index)
    {
        nodes[index] = new Node { Parent = firstFree };
        firstFree = index;
    }

    private struct Node
    {
        public Bounds Bounds;
        public int Layers;

        /// <summary>In a free node, the next free one.</summary>
        public int Parent;
        public int Left;
        public int Right;

        /// <summary>Set in leaves only.</summary>
        public T? Item;
    }
}
