/*
 * Stages of a patient's ride; only Delivered or Canceled allows release.
 */
namespace Brightport.Game.Population.Roles.Jobs;

public enum PatientState
{
    Waiting,
    Boarded,
    Delivered,
    Canceled,
}
