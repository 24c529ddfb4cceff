global using Tovrin;
