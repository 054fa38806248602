/*
 * Names six contact events, matching the callbacks of ITriggerHandler2D and ICollisionHandler2D
 * one to one.
 */
namespace Oralie.Engine;

internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionStay,
    CollisionExit,
}
