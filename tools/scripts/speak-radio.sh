#!/usr/bin/env bash
# Speaks the demonstration flight's radio lines into data/radio. Needs espeak-ng and sox; the clips are committed.
set -euo pipefail

clips=$(cd "$(dirname "$0")/../.." && pwd)/data/radio
scratch=$(mktemp -d)
trap 'rm -r "$scratch"' EXIT
mkdir -p "$clips"

# speak NAME WORDS: NAME is the member of DemoLine. A line must end before the next one on the schedule begins.
speak() {
    espeak-ng -v en-us+m3 -s 172 -p 38 -w "$scratch/dry.wav" "$2"

    # A narrow band, squeezed and a little overdriven, between two breaths of silence for the squelch.
    sox -R "$scratch/dry.wav" "$scratch/voice.wav" gain -8 reverse silence 1 0.01 0.3% reverse rate 11025 \
        highpass 320 lowpass 3200 equalizer 1900 1q 5 compand 0.005,0.08 -60,-60,-35,-18,0,-9 overdrive 7 norm -3 pad 0.09 0.12

    local seconds
    seconds=$(soxi -D "$scratch/voice.wav")
    sox -R -r 11025 -n -b 16 "$scratch/hiss.wav" synth "$seconds" whitenoise vol 0.03 bandpass 1800 0.7q
    sox -R -r 11025 -n -b 16 "$scratch/chirp.wav" synth 0.05 sine 1750 vol 0.2 fade 0.005 0.05 0.01
    sox -R -r 11025 -n -b 16 "$scratch/squelch.wav" synth 0.1 whitenoise vol 0.3 bandpass 2300 0.7q fade 0.005 0.1 0.08 \
        pad "$(LC_ALL=C awk "BEGIN { print $seconds - 0.1 }")"
    sox -R -m "$scratch"/{voice,hiss,chirp,squelch}.wav -b 16 "$clips/$1.wav" norm -2 fade 0.005 -0 0.01
}

speak PrepareToTakeOff "Corvane one, prepare for take off."
speak AircraftPreparation "Canopy locked. Weapons armed. All systems are green."
speak ClearToTakeOff "Corvane one, you are clear for take off. Good hunting."
speak MaintainSpeed "Gear up. Maintain your speed."
speak MaintainAltitude "Level off, and hold that altitude."
speak EnteringEnemyAirSpace "You are entering enemy air space."
speak EnemyIsApproaching "Radar contact. Three bandits, closing fast."
speak EnemyInbound "Bandit, twelve o'clock. Open fire!"
speak YouAreTakingHits "You are taking hits!"
speak PerfectShot "Perfect shot! Bandit down."
speak GreatShot "Great shot!"
speak YouAreClearToBase "The sky is clear. Return to base."
speak RunwayIsClear "The deck is clear."
speak SlowDownToLandingGear "Slow down, and lower your landing gear."
speak YouAreClearForLanding "You are clear to land. Welcome home."
