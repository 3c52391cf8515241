/*
 * Gives the taxi passengers' settings their own data type, adding nothing to its base.
 */
using Brightport.Game.Jobs.Driving;

namespace Brightport.Game.Jobs.Taxi;

public sealed class TaxiPassengersManagerData : FareManagerData<TaxiPassengersSettings>;
