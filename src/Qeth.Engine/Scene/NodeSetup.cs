namespace Qeth.Engine;

/// <summary>Chainable setters, so that a template is one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name) => node.With(n => n.Name = name);

        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>A fixed width, in place of stretching or fitting.</summary>
        public T Wide(float width)
        {
            if (node.StretchesX)
                SetAnchorsX(node, node.Pivot.X, node.Pivot.X);
            node.Fit &= ~Axes.X;
            node.Width = width;
            return node;
        }

        /// <summary>A fixed height, in place of stretching or fitting.</summary>
        public T Tall(float height)
        {
            if (node.StretchesY)
                SetAnchorsY(node, node.Pivot.Y, node.Pivot.Y);
            node.Fit &= ~Axes.Y;
            node.Height = height;
            return node;
        }

        public T At(float x, float y) => node.With(n => n.Position = new Vector2(x, y));

        /// <summary>
        /// Pins the node's own <paramref name="anchor"/> point to the parent's, offset by x and y (y up). An axis
        /// that stretches keeps stretching.
        /// </summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            if (!node.StretchesX)
            {
                SetAnchorsX(node, anchor.X, anchor.X);
                node.Pivot = node.Pivot with { X = anchor.X };
                node.X = x;
            }
            if (!node.StretchesY)
            {
                SetAnchorsY(node, anchor.Y, anchor.Y);
                node.Pivot = node.Pivot with { Y = anchor.Y };
                node.Y = y;
            }
            return node;
        }

        /// <summary>Puts the node's centre at an offset from the parent's <paramref name="anchor"/> point.</summary>
        public T CentredOn(Vector2 anchor, float x = 0, float y = 0)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (anchor, anchor, Anchor.Centre);
            return node.At(x, y);
        }

        public T Fill(Insets margin = default) =>
            node.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

        /// <summary>Stretches across the parent; in a row, takes a share of the spare width.</summary>
        public T FillWidth(float left = 0, float? right = null)
        {
            SetAnchorsX(node, 0, 1);
            node.Fit &= ~Axes.X;
            node.Width = -left - (right ?? left);
            node.X = left + node.Width * node.Pivot.X;
            return node;
        }

        /// <summary>Stretches down the parent; in a column, takes a share of the spare height.</summary>
        public T FillHeight(float top = 0, float? bottom = null)
        {
            SetAnchorsY(node, 0, 1);
            node.Fit &= ~Axes.Y;
            node.Height = -top - (bottom ?? top);
            node.Y = (bottom ?? top) + node.Height * node.Pivot.Y;
            return node;
        }

        /// <summary>Takes the size of the content on the given axes.</summary>
        public T Fitted(Axes axes = Axes.Both)
        {
            if (axes.HasFlag(Axes.X))
                node.Wide(0);
            if (axes.HasFlag(Axes.Y))
                node.Tall(0);
            node.Fit |= axes;
            return node;
        }

        /// <summary>Placed by its anchors although its parent is a layout group.</summary>
        public T Floating() => node.With(n => n.IgnoreLayout = true);

        public T Hidden() => node.With(n => n.Active = false);

        public T Faded(float alpha) => node.With(n => n.Alpha = alpha);

        public T Rotated(float degrees) => node.With(n => n.Rotation = degrees);

        public T Masked(float cornerRadius = 0) => node.With(n => n.MaskRadius = cornerRadius);

        public T Layered(int sortingOrder) => node.With(n => n.SortingOrder = sortingOrder);

        /// <summary>Stops the pointer from reaching what lies under the node.</summary>
        public T Blocking() => node.With(n => n.TakesInput = true);

        public T Holding(params IEnumerable<Node> children)
        {
            node.AddRange(children);
            return node;
        }

        public T Having(Component component) => node.With(n => n.Attach(component));

        public T With(Action<T> setUp)
        {
            setUp(node);
            return node;
        }
    }

    static void SetAnchorsX(Node node, float min, float max) =>
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { X = min }, node.AnchorMax with { X = max });

    static void SetAnchorsY(Node node, float min, float max) =>
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin with { Y = min }, node.AnchorMax with { Y = max });
}
