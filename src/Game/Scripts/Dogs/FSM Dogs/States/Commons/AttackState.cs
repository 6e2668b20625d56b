/*
 * Names the phases of a bite, which Attack passes through in order.
 */
namespace Pawcel.Game;

public enum AttackState
{
    WAITING = 0,
    PREPARE = 1,
    ATTACK = 2,
}
