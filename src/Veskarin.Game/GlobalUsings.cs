global using Tovrin;
global using Tovrin.Builder;
global using Tovrin.Utilities;
