/*
 * Words the ambulance job, from waiting for a call to the drive to the hospital, with the call_
 * rows naming what has befallen the patient.
 */
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Words;

public static partial class Translations
{
    /// <summary>
    /// The call_ rows carry no ambulance_ prefix, so a search for that prefix misses them. Each
    /// reads as a complete description, with no slot for a name or place.
    /// </summary>
    private static Phrase[] Ambulance =>
    [
        new(ambulance_title, "Ambulance", "Ambulancia"),
        new(ambulance_waiting_call, "Waiting for an emergency call", "Esperando una llamada de emergencia"),
        new(ambulance_income_call, "Emergency call", "Llamada de emergencia"),
        new(ambulance_accept, "Accept", "Aceptar"),
        new(ambulance_hospital_hint, "Drive the patient to the hospital", "Lleva al paciente al hospital"),
        new(ambulance_hospital, "Brightport General", "Hospital General de Brightport"),
        new(call_fall, "A fall down the stairs", "Una caída por las escaleras"),
        new(call_faint, "Somebody has fainted", "Alguien se ha desmayado"),
        new(call_cyclist, "A cyclist has come off", "Un ciclista se ha caído"),
        new(call_burn, "A burn in the kitchen", "Una quemadura en la cocina"),
        new(call_sting, "A nasty wasp sting", "Una picadura de avispa"),
        new(call_sprain, "A sprained ankle", "Un tobillo torcido"),
    ];
}
