/*
 * Says how a customer pays; Work2 casts a random integer to it, so the numbers matter.
 */
namespace Ostrevia.Game.Progression;

public enum Payment { Cash = 1, Card = 2 }
