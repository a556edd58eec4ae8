# Shared by ./play, ./test and ./dev.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
    libasound2 libfontconfig1 fonts-roboto-unhinted fonts-noto-core fonts-noto-cjk ffmpeg)
virtual_display_packages=(xvfb xauth)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    # Provided names count too: newer releases renamed some libraries.
    installed=" $(dpkg-query -W -f '${db:Status-Abbrev} ${Package} ${Provides}\n' | grep '^.i' | tr ',\n' '  ') "
    for package in "$@"; do
        [[ $installed == *" $package "* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 || true
    if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2; then
        echo "Could not install them; going on without. To do it by hand: apt-get install ${missing[*]}" >&2
    fi
}

need_dotnet() {
    command -v dotnet >/dev/null || { echo "Tarnvale needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }
}

# build HOW PROJECT OUTPUT SOURCE...: runs "HOW PROJECT FOLDER" unless nothing in the sources has changed since the last build.
build() {
    local how=$1 project=$2 output=$3 log
    local stamp=$output.built
    shift 3
    need_dotnet
    if [[ -f $output && -f $stamp && -z $(cd "$root" && find "$@" resources Directory.*.props -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    echo "Building..." >&2
    mkdir -p "$(dirname "$stamp")"
    touch "$stamp.next"
    log=$(cd "$root" && "$how" "$project" "$(dirname "$output")" 2>&1) || { awk '!seen[$0]++' <<<"$log" >&2; exit 1; }
    mv "$stamp.next" "$stamp"
}

quickly() {
    dotnet build "$1" -c Release -v quiet
}

# Machine code made in advance starts sooner and does not stall at first use. Its compiler is a package, which a feed may lack.
precompiled() {
    local publish=(dotnet publish "$1" -c Release -v quiet --use-current-runtime --self-contained false -o "$2")
    "${publish[@]}" -p:PublishReadyToRun=true >/dev/null || "${publish[@]}"
}

on_virtual_display() {
    env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args='-screen 0 1920x1200x24' "$@"
}
