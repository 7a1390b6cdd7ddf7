// The engine layer: scenes, physics, animation, drawing, interface, input, audio and storage.
// It knows nothing of the game and nothing of the window library.
