/*
 * Adds only a distinct, sealed type to what AbstractSpecializedVehicle does.
 */
namespace Brightport.Game.Vehicles.Riding;

public sealed class TaxiVehicle : AbstractSpecializedVehicle;
