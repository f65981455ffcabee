/*
 * Checks the order in which the display list holds the nodes of a tree: by layer first, then by
 * place in the tree. Names refreshes the real list and reads it out, while Expected works out the
 * same order by a plain walk and sort, so that random trees can be compared too.
 */
using Qeth.Engine;

namespace Qeth.Tests;

public class DisplayListTests : SceneTest
{
    [Fact]
    public void ANodeDrawsInTheLayerAboveItUnlessItHasOneOfItsOwn()
    {
        Root.Add(
            new Node(
                new Node().Named("a1"),
                new Node(new Node().Named("b1"), new Node().Named("c1").Layered(-3)).Named("b").Layered(5),
                new Node().Named("a2")
            ).Named("a")
        );
        Root.Add(new Node().Named("c").Layered(-3));
        Root.Add(new Node().Named("d"));

        // The layers are -3 for c1 and c, 5 for b and b1, and 0 for the rest. c1 leaves its
        // parent's layer and comes before c because the tree reaches it first.
        Assert.Equal(["c1", "c", "Root", "a", "a1", "a2", "d", "b", "b1"], Names());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void LayersKeepTheTreesOrderWithinThemAsTheTreeGrowsAndShrinks(int seed)
    {
        var random = new Random(seed);
        List<Node> nodes = [Root];
        for (var round = 0; round < 4; round++)
        {
            for (var i = 0; i < 150 * (round % 2 + 1); i++)
            {
                var node = nodes[random.Next(nodes.Count)].Add(new Node().Named($"{round}-{i}"));
                // About a third of the nodes get a layer of their own, from -400 to 2900; the
                // others inherit.
                if (random.Next(3) == 0)
                    node.SortingOrder = random.Next(-4, 30) * 100;
                nodes.Add(node);
            }
            Assert.Equal(Expected(), Names());

            // Swaps inherited layers for own ones and back, which also moves all descendants that
            // inherit from the node.
            foreach (var node in nodes.Where(node => node != Root && random.Next(4) == 0).ToList())
                node.SortingOrder = node.SortingOrder is null ? random.Next(-4, 30) : null;
            Assert.Equal(Expected(), Names());
        }
    }

    // Every node in the tree's order, each with the layer it inherits, sorted by layer without moving equals.
    List<string> Expected()
    {
        List<(string Name, int Layer)> inTreeOrder = [];
        void Visit(Node node, int above)
        {
            var layer = node.SortingOrder ?? above;
            inTreeOrder.Add((node.Name, layer));
            foreach (var child in node.Children)
                Visit(child, layer);
        }
        Visit(Root, 0);
        // OrderBy is stable, which List.Sort is not.
        return [.. inTreeOrder.OrderBy(entry => entry.Layer).Select(entry => entry.Name)];
    }

    List<string> Names()
    {
        // No frame runs here, so the list is marked stale and refreshed by hand.
        Scene.DisplayList.IsStale = true;
        Scene.DisplayList.Refresh(Root);
        List<string> names = [];
        foreach (ref readonly var item in Scene.DisplayList.Items)
            names.Add(item.Node.Name);
        return names;
    }
}
