/*
 * Adds no members to Vehicle, only a type to test for.
 */
namespace Tovrin;

public sealed class Snowboard : Vehicle;
