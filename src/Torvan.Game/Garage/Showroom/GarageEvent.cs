/*
 * Names the lamp events sent for the car, plus TabOpen.
 */
namespace Torvan.Game.Garage.Showroom;

public enum GarageEvent { ViewCarFront, ViewCarBack, ViewCarNone, TabOpen }
