/*
 * Offers one call for clearing all pools, which holds none itself.
 */
namespace Tovrin;

public static class ParticleDecalPools { public static void ClearAll() { } }
