global using Xna = Microsoft.Xna.Framework;
