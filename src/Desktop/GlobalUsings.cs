global using SDL;
global using SkilletStreet.Engine.Scenes;
global using static SDL.SDL3;
