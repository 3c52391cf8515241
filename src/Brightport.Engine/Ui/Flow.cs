namespace Brightport.Engine.Ui;

/// <summary>How an element places its children.</summary>
public enum Flow
{
    /// <summary>Each by its own anchors.</summary>
    Free,
    Row,
    Column,
}

public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Across a flow, children fill the room; along it, the gaps take up what is left.</summary>
    Stretch,
}

/// <summary>Children from left to right.</summary>
public sealed class Row : Element
{
    public Row(float gap = 0f, Align align = Align.Centre, Align justify = Align.Centre)
        : base(nameof(Row)) => this.AsRow(gap, align, justify);
}

/// <summary>Children from top to bottom.</summary>
public sealed class Column : Element
{
    public Column(float gap = 0f, Align align = Align.Centre, Align justify = Align.Start)
        : base(nameof(Column)) => this.AsColumn(gap, align, justify);
}
