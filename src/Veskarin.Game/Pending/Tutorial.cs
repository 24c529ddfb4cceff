/*
 * Has no members, so it serves purely as a type.
 */
namespace Tovrin;

public sealed class Tutorial;
