namespace Brightport.Content.City.Assembly;

/// <summary>What a solid part of the city is, which decides its layer and its surface tag.</summary>
internal enum Matter
{
    Paving,
    Turf,
    Building,
    Prop,
    Metal,
    Ladder,

    /// <summary>Leaves, which stop nothing and only keep the view behind a car out of them.</summary>
    Foliage,
}
