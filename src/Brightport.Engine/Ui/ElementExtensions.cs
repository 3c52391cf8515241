namespace Brightport.Engine.Ui;

/// <summary>These let a screen that is written as collection initialisers place its elements in passing.</summary>
public static class ElementExtensions
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Pins a point of the element to the same point of its parent, shifted right and down.</summary>
        public T Anchored(Vector2 anchor, float x = 0f, float y = 0f)
        {
            element.AnchorMin = element.AnchorMax = element.Pivot = anchor;
            return element.Shifted(x, y);
        }

        public T Shifted(float x, float y)
        {
            element.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>0 on an axis takes the size of the content.</summary>
        public T Sized(float width, float height = 0f)
        {
            element.Size = new Vector2(width, height);
            return element;
        }

        /// <summary>Fills the parent, short of its edges by the inset.</summary>
        public T Stretched(float inset = 0f) => element.Wide().Tall().Sized(-2f * inset, -2f * inset);

        /// <summary>Fills the parent's width; in a row, what is left of it.</summary>
        public T Wide()
        {
            (element.AnchorMin, element.AnchorMax) = (element.AnchorMin with { X = 0f }, element.AnchorMax with { X = 1f });
            return element;
        }

        /// <summary>Fills the parent's height; in a column, what is left of it.</summary>
        public T Tall()
        {
            (element.AnchorMin, element.AnchorMax) = (element.AnchorMin with { Y = 0f }, element.AnchorMax with { Y = 1f });
            return element;
        }

        public T AsRow(float gap = 0f, Align align = Align.Centre, Align justify = Align.Centre)
        {
            (element.Flow, element.Gap, element.Align, element.Justify) = (Flow.Row, gap, align, justify);
            return element;
        }

        public T AsColumn(float gap = 0f, Align align = Align.Centre, Align justify = Align.Start)
        {
            (element.Flow, element.Gap, element.Align, element.Justify) = (Flow.Column, gap, align, justify);
            return element;
        }

        public T Padded(Insets padding) => element.Set(e => e.Padding = padding);

        public T Floating() => element.Set(e => e.IsFloating = true);

        public T Clipped() => element.Set(e => e.ClipsChildren = true);

        public T Faded(float alpha = 0f) => element.Set(e => e.Alpha = alpha);

        /// <summary>Rolls it anticlockwise.</summary>
        public T Tilted(float degrees) => element.Set(e => e.LocalRotation = Quaternion.Euler(0f, 0f, degrees));

        public T Named(string name) => element.Set(e => e.Name = name);

        /// <summary>Adds children to an element that a function has made.</summary>
        public T Holding(params IEnumerable<Element> children) => element.Set(e => e.AddRange(children));

        /// <summary>Sets whatever has no method of its own.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }
    }
}
