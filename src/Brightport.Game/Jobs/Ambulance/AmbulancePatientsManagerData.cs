/*
 * Binds the shared fare data to the ambulance's settings, adding no members.
 */
using Brightport.Game.Jobs.Driving;

namespace Brightport.Game.Jobs.Ambulance;

public sealed class AmbulancePatientsManagerData : FareManagerData<AmbulancePatientsSettings>;
