global using Varnholt.Engine;
